/*
 * Advances a game frame by frame and tells its components about focus, pause and quitting. Boot
 * opens the first scene; Frame then ticks clock and input, plays either the whole game or just
 * what is under Cover, and ends with pending destruction, the mixer and the store. SetCover
 * switches between those two modes. The constructor, Frame and Dispose make this run the thread's
 * current one, which is how static code finds it through Current. Dispose ends with hooks and a
 * save, Abandon with neither.
 */
using System.Globalization;

namespace Wishnook.Engine;

/// <summary>One run of a game, from boot to quit. Hosts drive it; game code reaches it through the static facades.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;
    /// <summary>
    /// Counted across all runs and threads, hence the interlocked increment; a reserved number
    /// indexes the separate slots of each run.
    /// </summary>
    static int slotCount;

    IDisposable?[] slots = new IDisposable?[256];
    bool disposed;

    public Runtime(GameDefinition game, IHost host)
    {
        Game = game;
        Host = host;
        Store = new(host);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public GameDefinition Game { get; }
    public IHost Host { get; }
    public InputFeed Input { get; } = new();

    internal Entity? Cover { get; private set; }
    internal KeyValueStore Store { get; }
    internal FrameClock Clock { get; } = new();
    internal Stage Stage { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal SceneDirector Director { get; } = new();

    public void Boot() => Director.OpenFirstScene();

    /// <summary>Advances the game by 1/60 s.</summary>
    public void Frame()
    {
        MakeCurrent();
        Clock.Tick(suspended: Cover is not null);
        Input.BeginFrame();
        if (Cover is null)
            PlayFrame();
        else
            CoveredFrame(Cover);
        Stage.FinishDestruction();
        Mixer.Advance();
        Store.EndFrame();
    }

    public void SetFocus(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Stage.Broadcast(component => component.OnFocusChanged(focused));
        if (!focused)
            Store.WriteSoon();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        MakeCurrent();
        // Hooks run while the stage still stands, and the store is written after them so that it
        // includes what they saved.
        Stage.Broadcast(component => component.OnQuit());
        Stage.Clear(includingKept: true);
        Store.WriteAndWait();
        Abandon();
    }

    /// <summary>Ends the run as if the process had been killed: no hook runs and nothing more is saved.</summary>
    internal void Abandon()
    {
        disposed = true;
        foreach (var slot in slots)
            slot?.Dispose();
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref IDisposable? Slot(int index)
    {
        // Doubling the index leaves room for it: index 256 grows the array to 512. Growth replaces
        // the array, so a reference obtained earlier then points into the old one.
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    internal void SetCover(Entity? cover)
    {
        // True only when a cover appears or goes; swapping one cover for another calls no focus or
        // pause hooks.
        var changed = Cover is null != cover is null;
        Cover = cover;
        if (!changed)
            return;
        SetFocus(cover is null);
        Stage.Broadcast(component => component.OnPauseChanged(cover is not null));
    }

    void PlayFrame()
    {
        Director.Advance();
        UiPointer.Dispatch();

        Stage.RunStarts();
        while (Clock.BeginPhysicsStep())
        {
            Stage.PhysicsUpdates.Run();
            PhysicsWorld.Current.Step();
        }

        // Repeated before each phase, because a component enabled during the previous one gets no
        // updates until it has started.
        Stage.RunStarts();
        Stage.Updates.Run();
        Routines.Advance();
        AnimationSource.AdvanceAll();
        Tween.AdvanceAll();

        Stage.RunStarts();
        Stage.LateUpdates.Run();
        Layout.Flush();

        Routines.AdvanceEndOfFrame();
    }

    /// <summary>
    /// The director, physics and routines get no turn here, so the game beneath waits while the
    /// cover's own entities update.
    /// </summary>
    void CoveredFrame(Entity cover)
    {
        UiPointer.Dispatch();
        Stage.RunStarts(under: cover);
        Stage.Updates.Run(under: cover);
        AnimationSource.AdvanceAll(under: cover);
        Tween.AdvanceAll(under: cover);
        Stage.LateUpdates.Run(under: cover);
        Layout.Flush();
    }

    void MakeCurrent()
    {
        if (current == this)
            return;
        current = this;
        // Stored numbers and dates must survive a change of locale.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}
