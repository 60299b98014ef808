using System.Diagnostics;

namespace Wishnook.Playtest.Soak;

/// <summary>
/// A player who starts on something in earnest, breaks off at a bad moment and makes <see cref="Mischief"/>. A <see cref="Watchdog"/>
/// looks on throughout, and every few minutes a <see cref="Checkup"/> proves that the game can still be played.
/// </summary>
sealed class SoakRun
{
    const float MinutesBetweenCheckups = 3;
    const int DeedsReported = 12, MostFaults = 5;

    readonly List<Mischief> deck = [.. Subclasses.CreateAll<Mischief>().SelectMany(deed => Enumerable.Repeat(deed, deed.Weight))];
    readonly List<string> diary = [];
    Func<bool>? breakOff;
    int checkups;

    public SoakRun(PlaySession game)
    {
        (Game, Play, Dice) = (game, new(game), new(game.Host.Seed));
        Watchdog = new(game);
        game.Host.Stepped += () => _ = breakOff?.Invoke() == true ? throw new OperationCanceledException() : 0;
    }

    /// <summary>The game is still as the fault left it. It is then restarted, in case there are more to find.</summary>
    public event Action<string>? Faulted;

    public PlaySession Game { get; }
    public Playthrough Play { get; }
    public Dice Dice { get; }
    public Watchdog Watchdog { get; }
    public int Faults { get; private set; }

    public string Summary => $"{Play.Minutes:0} minutes, {diary.Count} deeds, {checkups} check-ups, {Watchdog.Summary}, score {Game.Score}";

    public void PlayFor(float minutes)
    {
        while (Play.Minutes < minutes && Faults < MostFaults)
        {
            try
            {
                PlayRound(until: MathF.Min(Play.Minutes + MinutesBetweenCheckups, minutes));
            }
            catch (Exception fault)
            {
                var what = fault is SoakFault ? fault.Message : fault.GetBaseException().ToString();
                Faults++;
                Faulted?.Invoke($"minute {Play.Minutes:0.00}: {what}\n        after {string.Join(", ", diary.TakeLast(DeedsReported))}");
                Game.Host.CatchLogged(Game.Host.KillAndRestart);
            }
        }
    }

    /// <summary>Lets the robot work until it is done, or for so long, or until the moment comes.</summary>
    /// <returns>Why the robot gave up, if it did. That is no fault: mischief pulls the ground from under it all the time.</returns>
    public string? Attempt(Action work, float seconds, Func<bool>? moment = null)
    {
        var (outer, end) = (breakOff, Play.Minutes + seconds / 60);
        breakOff = () => Play.Minutes > end || moment?.Invoke() == true;
        try
        {
            work();
            return null;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (Exception trouble) when (trouble is not (SoakFault or AggregateException) && !CameOutOfTheGame(trouble))
        {
            return trouble.Message;
        }
        finally
        {
            breakOff = outer;
            Game.Host.Input.ReleaseAll();
        }
    }

    public void Note(string deed) => diary.Add($"{deed} at {Play.Minutes:0.00}");

    static bool CameOutOfTheGame(Exception trouble) =>
        new StackTrace(trouble).GetFrames().Any(frame => frame.GetMethod()?.DeclaringType == typeof(Runtime));

    void PlayRound(float until)
    {
        while (Play.Minutes < until)
        {
            PlayInEarnest();
            for (var left = Dice.UpTo(3); left > 0; left--)
            {
                var deed = Dice.Pick(deck)!;
                Note(Subclasses.NameOf(deed, ""));
                Attempt(() => deed.Make(this), deed.Seconds);
                Game.Step();
            }
        }

        Note("check-up");
        checkups++;
        new Checkup(this).Run();
    }

    void PlayInEarnest()
    {
        var (fulfilled, framesLeft) = (Watchdog.WishesFulfilled, Dice.UpTo(Dice.Pick(5, 40, 200)));
        var moment = Dice.Pick<Func<bool>>(
            () => Watchdog.WishesFulfilled > fulfilled,
            () => Watchdog.WishesFulfilled > fulfilled,
            () => World.Find<TakeItemAbility>() is { animating: true },
            () => GameActionsManager.Existing?.playerMovement.IsActionAllowed() == false || UIManager.Existing?.CurrentView is not null,
            () => App.Cover is not null || GameStateManager.IsLoading)!;
        var (hasCome, staysHome) = (false, Dice.Chance(0.5f));
        Attempt(RunErrands, Dice.Between(2, 30), () => (hasCome = hasCome || moment()) && --framesLeft <= 0);

        void RunErrands()
        {
            while (true)
                Play.RunErrand(skips: staysHome ? Checkup.IsOuting : null);
        }
    }
}
