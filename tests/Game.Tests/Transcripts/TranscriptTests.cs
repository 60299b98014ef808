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
