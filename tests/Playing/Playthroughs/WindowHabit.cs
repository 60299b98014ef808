namespace Wishnook.Playing.Playthroughs;

/// <summary>What the player does with one kind of window. A playthrough finds every subclass, and presses Esc on other windows.</summary>
public abstract class WindowHabit
{
    public abstract bool TryHandle(Robot robot, View window);
}

public abstract class WindowHabit<T> : WindowHabit where T : View
{
    public sealed override bool TryHandle(Robot robot, View window)
    {
        if (window is T known)
            Handle(robot, known);
        return window is T;
    }

    /// <summary>It is called again if the window is still there afterwards.</summary>
    protected abstract void Handle(Robot robot, T window);
}
