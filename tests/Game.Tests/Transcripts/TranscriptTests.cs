namespace Wishnook.Game.Tests.Transcripts;

// Each class is a game of its own, so that they play side by side.

/// <summary>From the first journey to the first rooms: the first pet, the first wishes, a level-up and a delivery.</summary>
[Trait("Holds", "Approved")]
public sealed class NewPlayerTranscriptTests
{
    const float Minutes = 5;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void PlaysAsApproved(int seed) => Transcripts.Check($"new-player-{seed}", save: null, seed, play => play.PlayFor(Minutes));
}

/// <summary>
/// A returning player with every room open, on the daily reward's day of tickets: the rewards, the race and the treadmill, which
/// the house may not offer by itself in so short a play, the shop, and then the wishes of the later rooms and a trip to the forest.
/// </summary>
[Trait("Holds", "Approved")]
public sealed class AdvancedTranscriptTests
{
    const float Minutes = 4;
    const int TicketsDay = 1;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void PlaysAsApproved(int seed) => Transcripts.Check($"advanced-{seed}", PreparedSave.Advanced().OnRewardDay(TicketsDay), seed, play =>
    {
        play.Serve("race");
        play.Serve("treadmill");
        play.Shop();
        play.PlayFor(Minutes);
    });
}

/// <summary>
/// A returning player over a fortnight of the wall clock: back after ten minutes, then once a day for each day of the daily reward
/// track, and a week after its end. Each stay is short: the daily reward, the subscriber's balls, the tablet's earnings, the
/// days counted and the end of the hours without ads bought on the first day are what the boot brings. One stay runs at the
/// speed that the developer panel's slider sets, until a window stops time again.
/// </summary>
[Trait("Holds", "Approved")]
public sealed class ReturningTranscriptTests
{
    const float MinutesAStay = 0.4f;
    const int FastStay = 3;

    static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromMinutes(10), .. Enumerable.Repeat(TimeSpan.FromDays(1), 7), TimeSpan.FromDays(7),
    ];

    [Fact]
    public void PlaysAsApproved() => Transcripts.Check("returning", PreparedSave.Advanced(), seed: 1, play =>
    {
        play.PlayFor(MinutesAStay);
        play.BuyHoursWithoutAds();
        for (var stay = 1; stay <= Absences.Length; stay++)
        {
            var away = Absences[stay - 1];
            play.Game.Restart(new PreparedSave().With(() => play.Game.Host.Clock.Advance(away)));
            if (stay == FastStay)
            {
                // Once the boot's windows are dealt with, and at home, where no loading screen sets the speed back.
                play.PlayFor(0.15f, atHome: true);
                play.SetTimeScale();
                play.PlayFor(MinutesAStay, atHome: true);
            }
            else
            {
                play.PlayFor(MinutesAStay);
            }
        }
    });
}
