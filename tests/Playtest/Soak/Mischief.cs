namespace Wishnook.Playtest.Soak;

/// <summary>One thing that the hostile player does. A soak finds every subclass by itself.</summary>
abstract class Mischief
{
    /// <summary>How often it is chosen, against the others.</summary>
    public abstract int Weight { get; }

    /// <summary>How long it may go on before the player breaks off.</summary>
    public virtual float Seconds => 15;

    public abstract void Make(SoakRun run);

    protected static void ClickAt(SoakRun run, Vector2 point)
    {
        var host = run.Game.Host;
        if (Controls.CursorCaptured)
            host.Tap(Bindings.ToggleCursor);
        host.Input.MovePointer(point);
        for (var clicks = run.Dice.Pick(1, 1, 2, 3); clicks > 0; clicks--)
            host.Tap(Key.MouseLeft);
    }
}
