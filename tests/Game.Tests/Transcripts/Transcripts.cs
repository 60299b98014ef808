using Wishnook.Game.Tests.Architecture;

namespace Wishnook.Game.Tests.Transcripts;

/// <summary>
/// Holds a play to its approved transcript, in <c>Approved</c> beside this file. <c>APPROVE_TRANSCRIPTS=1</c> writes the new
/// one in its place instead, for a change that was meant.
/// </summary>
static class Transcripts
{
    public const string ApproveSwitch = "APPROVE_TRANSCRIPTS";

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

        if (Environment.GetEnvironmentVariable(ApproveSwitch) == "1")
        {
#pragma warning disable RS0030 // File: the approved transcripts are the repository's own files
            File.WriteAllLines(path, transcript.Lines);
#pragma warning restore RS0030
            return;
        }

        Assert.True(approved is not null, $"{name} has no approved transcript. Run with {ApproveSwitch}=1 to approve this play's.");
        if (transcript.FirstDifference is { } at)
            Assert.Fail(Describe(name, approved!, transcript, at));
    }

    /// <summary>Plays on by the robot's own choices, for that many minutes of play.</summary>
    public static void PlayFor(this Playthrough play, float minutes)
    {
        for (var end = play.Minutes + minutes; play.Minutes < end;)
            play.RunErrand();
    }

    /// <summary>Gives a free pet that wish, before any other, and plays on at home until it is over.</summary>
    public static void Serve(this Playthrough play, string wishId)
    {
        Wish? dealt = null;
        for (var end = play.Minutes + LongestServing / 60; dealt is null; play.RunErrand(AwayFromHome))
        {
            if (play.Minutes > end)
                throw new TimeoutException($"No pet was free for {wishId} in {LongestServing} s. {Rng.DescribeDraws()}");
            if (play.Game.Scene == "House" && !GameStateManager.IsLoading)
                dealt = Deal(wishId);
        }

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

    static bool AwayFromHome(Errand errand) => errand is TravelToForest;

    static Wish? Deal(string wishId)
    {
        var scheduler = WishesManager.Instance;
        var template = scheduler.wishes.Find(wish => wish.wishId == wishId)
            ?? throw new InvalidOperationException($"The house does not offer the wish {wishId}.");
        return scheduler.GetFreeCharacters(includeWithNotActiveWishes: false).OfType<Pet>()
            .Where(pet => template.allowedTypes.Count == 0 || template.allowedTypes.Contains(pet.SkeletonType))
            .Where(pet => pet.Get<Wish>() is null && pet.Require<Item>().holder is null)
            // Voiced, so none while the house is full of calls: forced then, it would be silent, and nobody serves a silent wish.
            .Select(pet => scheduler.ScheduleWish(template, pet, silent: false))
            .FirstOrDefault(wish => wish is not null);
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

        var draws = transcript.DrawsAtDifference;
        // The rules' lines come first; another stream's are named with it.
        var named = draws.Take(DrawsNamed).Select(draw => $"{(draw.Stream == Rng.RulesStream ? "" : $"{draw.Stream} ")}{draw.Line} {draw.Draws}");
        var rest = draws.Count > DrawsNamed ? $", and {draws.Count - DrawsNamed} more lines" : "";
        text.Add(draws.Count == 0
            ? "No random draws up to there."
            : $"Random draws by line up to there, in {transcript.FrameAtDifference} frames: {string.Join(", ", named)}{rest}.");
        text.Add($"If the change was meant, run with {ApproveSwitch}=1 to approve the new transcript.");
        return string.Join('\n', text);
    }
}
