namespace Wishnook.Playtest.Soak;

/// <summary>The player calms down, and must be able to close every window, to walk, and to serve the wishes that are calling.</summary>
sealed class Checkup(SoakRun run)
{
    const float SecondsToGetFree = 90, SecondsToServe = 240;

    Robot Robot => run.Game.Robot;

    public void Run()
    {
        SpoilAds.Mend(run.Game.Host);
        var isFree = false;
        Insist(() => "the player is locked", () => isFree = TryWalk(), () => isFree, SecondsToGetFree);

        var waiting = World.FindAll<Wish>().FindAll(wish => wish is { wasActivated: true, silent: false } && !IsServed(wish));
        foreach (var wish in waiting)
            Insist(() => $"the wish of {Watchdog.Describe(wish.Require<Pet>())} cannot be served", run.Play.RunErrand, () => IsServed(wish), SecondsToServe);
    }

    static bool IsServed(Wish wish) => !wish.IsAlive() || wish.IsDone();

    // Pushing the keys is also how a player breaks free from a wish that holds them.
    bool TryWalk()
    {
        Robot.TakeControl();
        var start = Robot.Position;
        Robot.Hold(run.Dice.Pick(Key.W, Key.A, Key.S, Key.D), 1.2f);
        var gates = GameActionsManager.Instance;
        var hindrance = Robot.Hands.animating ? "The hands are busy"
            : !(gates.playerMovement.IsActionAllowed() && gates.playerRotation.IsActionAllowed()) ? "Moving is forbidden"
            : !(gates.lockInterface.IsActionAllowed() && gates.takeItem.IsActionAllowed()) ? "Acting is forbidden"
            : Vector3.FlatDistance(start, Robot.Position) < 0.5f ? "Walking gets nowhere"
            : null;
        return hindrance is null ? true : throw new TimeoutException($"{hindrance} at {Robot.Position:F1}.");
    }

    void Insist(Func<string> fault, Action work, Func<bool> isDone, float seconds)
    {
        var end = run.Play.Minutes + seconds / 60;
        string? trouble = null;
        while (!isDone())
        {
            if (run.Play.Minutes > end)
                throw new SoakFault($"{fault()}. {trouble}");
            trouble = run.Attempt(work, seconds, isDone) ?? trouble;
            run.Game.Step();
        }
    }
}
