using System.Runtime.CompilerServices;

namespace Wishnook.Playing.Robots;

/// <summary>
/// Plays as a person would. It reads the scene to decide what to do, but acts only by keys, mouse movement and clicks.
/// Each call steps the game until it is done, and throws a <see cref="TimeoutException"/> that says what went wrong if it cannot be.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822",
    Justification = "A play asks its robot about its body; that the answer is found in the scene today is the robot's business.")]
public sealed partial class Robot
{
    const float Patience = 40;

    readonly HeadlessHost host;
    bool handlingWindow;

    public Robot(HeadlessHost host)
    {
        this.host = host;
        WhenWindowIsInTheWay = _ => CloseWindow();
    }

    /// <summary>Must get rid of a window that opens while the robot wants to walk or act. By default it presses Esc.</summary>
    public Action<View> WhenWindowIsInTheWay { get; set; }

    /// <summary>The windows that open unasked. They stop the game, so the robot deals with them even while it only waits.</summary>
    public Predicate<View> IsInterruption { get; set; } = window => window is LevelUpMenu or NewRoomMenu;

    public FirstPersonController Body => Cached<FirstPersonController>();
    public TakeItemAbility Hands => Cached<TakeItemAbility>();
    public Vector3 Position => Body.Entity.Position;
    public Item? Held => Hands.currentItem;

    InteractableFinder Finder => Cached<InteractableFinder>();
    PlayControls PlayControls => Cached<PlayControls>();
    Entity Eye => Body.cameraPivot;
    InputFeed Input => host.Input;

    public void Wait(float seconds) => host.StepSeconds(seconds);

    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        host.StepUntil(() => condition() || (DealWithInterruption() && condition()), seconds, what);

    public void Tap(Key key) => host.Tap(key);

    public void Hold(Key key, float seconds)
    {
        Input.Press(key);
        Wait(seconds);
        Input.Release(key);
        host.Step();
    }

    /// <summary>Sits out ads and loading, deals with windows, and captures the cursor.</summary>
    public void TakeControl()
    {
        for (var deadline = Deadline(Patience); !HasControl; host.Step())
        {
            Require(deadline, "get control of the player");
            Input.Release(Key.W);
            if (App.Cover is not null || GameStateManager.IsLoading)
                continue;
            if (IsPanelOverTheWindows)
                Tap(Bindings.Back);
            else if (UIManager.Existing?.CurrentView is { } window)
                HandleWindow(window);
            else if (!PlayControls.IsMuted && !Controls.CursorCaptured)
                Tap(Bindings.ToggleCursor);
        }
    }

    bool HasControl => App.Cover is null && !GameStateManager.IsLoading && UIManager.Existing?.CurrentView is null && PlayControls.HasMouse;

    // Such as the poster that stands in for an ad.
    static bool IsPanelOverTheWindows => InputClaim.Topmost is { } claim && claim.Entity.GetInParents<View>() is null;

    static int Deadline(float seconds) => Time.Frame + (int)(seconds * Time.FramesPerSecond);

    // Scenes come and go under the robot, and so do whole runs, whose components a crash leaves looking alive. Held weakly,
    // since a component of a scene that is gone would keep that whole scene in memory until the robot next asked for it.
    static T Cached<T>() where T : Component
    {
        if (Known<T>.InThisRun.Value?.TryGetTarget(out var known) is true && known.IsAlive())
            return known;
        var found = World.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
        Known<T>.InThisRun.Value = new(found);
        return found;
    }

    bool DealWithInterruption()
    {
        if (handlingWindow || UIManager.Existing?.CurrentView is not { } window || !IsInterruption(window))
            return false;
        TakeControl();
        return true;
    }

    void HandleWindow(View window)
    {
        if (handlingWindow)
            throw Failure($"walk or act while dealing with {window}");
        handlingWindow = true;
        try
        {
            WhenWindowIsInTheWay(window);
        }
        finally
        {
            handlingWindow = false;
        }
    }

    void Require(int deadline, string goal)
    {
        if (Time.Frame > deadline)
            throw Failure(goal);
    }

    TimeoutException Failure(string goal)
    {
        Input.Release(Key.W);
        return new($"The robot could not {goal}. It stands at {Position:F1}{(Body.canMove ? "" : " and may not move")}, "
            + $"holds {Held?.ToString() ?? "nothing"} and looks at {Finder.currentInteractable?.ToString() ?? "nothing"}; "
            + $"window: {UIManager.Existing?.CurrentView?.ToString() ?? InputClaim.Topmost?.Entity.Path ?? "none"}. {Rng.DescribeDraws()}");
    }

    static class Known<T> where T : Component
    {
        public static readonly PerRun<WeakReference<T>?> InThisRun = new();
    }
}
