namespace Wishnook.Playtest.Soak;

/// <summary>The player calms down, and must be able to close every window, to walk, and to serve the wishes.</summary>
sealed class Checkup(SoakRun run)
{
    const float SecondsToGetFree = 90, SecondsToServe = 240;

    Robot Robot => run.Game.Robot;

    public void Run()
    {
        SpoilAds.Mend(run.Game.Host);
        BeFree();
        var fulfilled = run.Watchdog.WishesFulfilled;
        foreach (var wish in World.FindAll<Wish>().FindAll(wish => wish is { wasActivated: true, silent: false }))
        {
            Insist(() => $"{Watchdog.Describe(wish.Require<Pet>())} cannot be served", Serve, () => !wish.IsAlive() || wish.IsDone(),
                SecondsToServe);
        }

        Insist(() => $"no wish comes in the {run.Game.Scene}", Serve, () => run.Watchdog.WishesFulfilled > fulfilled, SecondsToServe);
    }

    public void BeFree()
    {
        var isFree = false;
        Insist(() => "the player is locked", () => isFree = Walk(), () => isFree, SecondsToGetFree);
    }

    /// <summary>A clock put forward brings hundreds of balls, and the robot would do nothing else.</summary>
    public static bool IsOuting(Errand errand) =>
        errand is TravelToForest || (errand is CatchPet && ForestSceneManager.Existing is { isTutorial: false });

    void Serve()
    {
        // The pet at the tablet has no wishes, and may be the only one at home.
        if (World.Find<PetTab>() is { busy: true, currentCharacter: { } worker } && World.FindAll<Pet>().Count == 1)
            Robot.Take(worker);
        if (Robot.Held?.Get<Pet>() is not null && !World.FindAll<Wish>().Exists(wish => wish.wasActivated && wish.item?.holder is null))
            Robot.Put();
        run.Play.RunErrand(skips: IsOuting);
    }

    bool Walk()
    {
        Robot.TakeControl();
        var (start, gates) = (Robot.Position, GameActionsManager.Instance);
        Wriggle();
        var hindrance = Robot.Hands.animating ? "The hands are busy"
            : !(gates.playerMovement.IsActionAllowed() && gates.playerRotation.IsActionAllowed()) ? "Moving is forbidden"
            : !(gates.lockInterface.IsActionAllowed() && gates.takeItem.IsActionAllowed()) ? "Acting is forbidden"
            : Vector3.FlatDistance(start, Robot.Position) < 0.5f ? "Walking gets nowhere"
            : null;
        return hindrance is null ? true : throw new TimeoutException($"{hindrance} at {Robot.Position:F1}.");
    }

    // This breaks free from a wish that holds the player, and gets out of gaps that are too narrow for the robot's plans.
    void Wriggle() => Robot.Hold(run.Dice.Pick(Key.W, Key.A, Key.S, Key.D), 1.2f);

    void Insist(Func<string> fault, Action work, Func<bool> isDone, float seconds)
    {
        var end = run.Play.Minutes + seconds / 60;
        for (string? lastTrouble = null; !isDone(); run.Game.Step())
        {
            if (run.Play.Minutes > end)
                throw new SoakFault($"{fault()}. {lastTrouble}");
            if (run.Attempt(work, seconds, isDone) is not { } trouble)
                continue;
            lastTrouble = trouble;
            // The robot's habits do not cover every state in which mischief may leave a window.
            Robot.Tap(Bindings.Back);
            Wriggle();
            Wriggle();
        }
    }
}
