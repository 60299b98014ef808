using Tessary.DevPanel;
using Wishnook.Game.Tests.Architecture;

namespace Wishnook.Game.Tests.Transcripts;

/// <summary>
/// Holds a play to its approved transcript, in <c>Approved</c> beside this file. <c>APPROVE=1</c> writes the new one in its
/// place instead, for a change that was meant.
/// </summary>
static class Transcripts
{
    const int ContextLines = 4;
    const int DrawsNamed = 40;

    // Long enough for the slowest of the wishes that are served.
    const float LongestServing = 180;

    public static void Check(string name, PreparedSave? save, int seed, Action<Playthrough> play)
    {
        var path = Path.Combine(Sources.Root, "tests", "Game.Tests", "Transcripts", "Approved", name + ".txt");
#pragma warning disable RS0030 // File: the approved transcripts are the repository's own files
        var approved = File.Exists(path) ? File.ReadAllLines(path) : null;
#pragma warning restore RS0030
        var transcript = new Transcript(approved);
        using (var game = new PlaySession(save, seed, transcript))
            play(new Playthrough(game));
        transcript.Finish();

        if (Approving.IsOn)
        {
#pragma warning disable RS0030 // File: the approved transcripts are the repository's own files
            File.WriteAllLines(path, transcript.Lines);
#pragma warning restore RS0030
            return;
        }

        Assert.True(approved is not null, $"{name} has no approved transcript. Run with {Approving.Switch}=1 to approve this play's.");
        if (transcript.FirstDifference is { } at)
            Assert.Fail(Describe(name, approved!, transcript, at));
    }

    /// <summary>Plays on by the robot's own choices, for that many minutes of play.</summary>
    public static void PlayFor(this Playthrough play, float minutes, bool atHome = false)
    {
        for (var end = play.Minutes + minutes; play.Minutes < end;)
            play.RunErrand(atHome ? AwayFromHome : null);
    }

    /// <summary>Gives a free pet that wish, voiced and before any other, and plays on at home until it is over.</summary>
    public static void Serve(this Playthrough play, string wishId)
    {
        var dealt = WishDealer.Deal(wishId, LongestServing, () => play.RunErrand(AwayFromHome), first: true,
            away: () => play.Game.Scene == "House" && !GameStateManager.IsLoading ? null : $"the play was in {play.Game.Scene}, away from home");
        for (var end = play.Minutes + LongestServing / 60; dealt.IsAlive(); play.RunErrand(AwayFromHome))
        {
            if (play.Minutes > end)
                throw new TimeoutException($"{dealt} was not over in {LongestServing} s. {Rng.DescribeDraws()}");
        }
    }

    /// <summary>Buys balls and then tickets, which cost nothing, in the shop that the HUD's wallet opens.</summary>
    public static void Shop(this Playthrough play)
    {
        var game = play.Game;
        game.Robot.TakeControl();
        game.Host.Click("MainCanvas/HUD/Wallets/Ticket wallet");
        var shop = game.Find<IapShop>();
        foreach (var card in new[] { game.Find<IapBalls>().itemCard, game.Find<IapTickets>().itemCard })
        {
            game.Robot.Press(card);
            game.StepUntil(() => !shop.isBusy, 20, "the purchase to be celebrated");
        }

        game.Robot.Tap(Bindings.Back);
    }

    /// <summary>Pays the tickets for the hours without ads, one for each ad that they stand for, in the window of the HUD's button.</summary>
    public static void BuyHoursWithoutAds(this Playthrough play)
    {
        var game = play.Game;
        game.Robot.TakeControl();
        game.Robot.Press(game.Find<NoAdsAdRewardButton>().openNoAdsAdRewardWindow);
        var window = game.Find<NoAdsAdRewardMenu>();
        for (var ad = NoAdsAdRewardSystem.NeededWatchAdForEnableNoAdsCount; ad < NoAdsAdRewardSystem.Instance.maxAdCount; ad++)
            game.Robot.Press(window.watchAdButton.buttonTickets);
        game.StepSeconds(2);
        game.Robot.Tap(Bindings.Back);
    }

    /// <summary>Sets the time scale on the developer panel, where the slider's middle is five times the speed, and closes it.</summary>
    public static void SetTimeScale(this Playthrough play)
    {
        var game = play.Game;
        game.Robot.TakeControl();
        game.OpenPanel("Common");
        game.PressInPanel("Utils");
        game.Robot.Press(game.PanelWidget<SliderWidget>("Time Scale:").slider);
        game.Robot.Tap(Bindings.Back);
    }

    static bool AwayFromHome(Errand errand) => errand is TravelToForest;

    // A pose that went otherwise is told as the thing, the moment, and where it was in each.
    static string? MotionAt(string[] approved, IReadOnlyList<string> received, int at)
    {
        var first = at < approved.Length ? approved[at] : at < received.Count ? received[at] : null;
        if (first is null || Parse(first) is not var (seconds, thing, _))
            return null;
        string PoseIn(IReadOnlyList<string> lines)
        {
            for (var line = at; line < lines.Count && lines[line].TrimStart().StartsWith(seconds + " ", StringComparison.Ordinal); line++)
            {
                if (Parse(lines[line]) is (_, var name, var pose) && name == thing)
                    return pose;
            }

            return "no line, so at rest or gone";
        }

        return $"{thing}, at {seconds} s: approved {PoseIn(approved)}; this play {PoseIn(received)}.";
    }

    // "seconds motion thing: pose"
    static (string Seconds, string Thing, string Pose)? Parse(string line)
    {
        var words = line.TrimStart().Split(' ', 3);
        var colon = words is [_, "motion", var rest] ? rest.IndexOf(": ", StringComparison.Ordinal) : -1;
        return colon < 0 ? null : (words[0], words[2][..colon], words[2][(colon + 2)..]);
    }

    static string Describe(string name, string[] approved, Transcript transcript, int at)
    {
        var received = transcript.Lines;
        List<string> text = [$"The play went otherwise than its approved transcript, Approved/{name}.txt, from line {at + 1}:"];
        for (var line = Math.Max(0, at - ContextLines); line < at; line++)
            text.Add($"    {line + 1,5} {received[line]}");
        for (var line = at; line < Math.Min(approved.Length, at + ContextLines); line++)
            text.Add($"  - {line + 1,5} {approved[line]}");
        if (at >= approved.Length)
            text.Add("  - (the approved transcript ends here)");
        for (var line = at; line < Math.Min(received.Count, at + ContextLines); line++)
            text.Add($"  + {line + 1,5} {received[line]}");
        if (at >= received.Count)
            text.Add("  + (this play's transcript ends here)");

        if (MotionAt(approved, received, at) is { } motion)
            text.Add(motion);

        var draws = transcript.DrawsAtDifference;
        // The rules' lines come first; another stream's are named with it.
        var named = draws.Take(DrawsNamed).Select(draw => $"{(draw.Stream == Rng.RulesStream ? "" : $"{draw.Stream} ")}{draw.Line} {draw.Draws}");
        var rest = draws.Count > DrawsNamed ? $", and {draws.Count - DrawsNamed} more lines" : "";
        text.Add(draws.Count == 0
            ? "No random draws up to there."
            : $"Random draws by line up to there, in {transcript.FrameAtDifference} frames: {string.Join(", ", named)}{rest}.");
        text.Add($"If the change was meant, run with {Approving.Switch}=1 to approve the new transcript.");
        return string.Join('\n', text);
    }
}
