namespace Wishnook.Playtest;

/// <summary>Works the HUD and the windows as a player does, with the mouse.</summary>
public static class Widgets
{
    public static void Click(this HeadlessHost host, string path) =>
        host.Click((World.FindEntity(path) ?? throw new InvalidOperationException($"There is no {path}.")).Rect);

    /// <summary>Frees the cursor if need be, and waits until the widget can be used and nothing covers it.</summary>
    public static void Click(this HeadlessHost host, Component widget)
    {
        if (Controls.CursorCaptured)
            host.Tap(Bindings.ToggleCursor);
        var target = widget.Entity;
        host.StepUntil(() => IsInReach(target), seconds: 3, $"{target.Path} to be clickable");
        host.Input.MovePointer(target.Rect.ScreenArea.Center);
        host.Tap(Key.MouseLeft);
    }

    public static bool IsInReach(Entity target) =>
        target.Get<Selectable>() is not { IsUsable: false } && UiPointer.HitTest(target.Rect.ScreenArea.Center)?.IsUnder(target) == true;

    /// <summary>The texts on show that are too large for their rectangles.</summary>
    public static IEnumerable<Label> CutOffLabels() =>
        World.FindAll<Label>().Where(label => label is { IsActive: true, Text.Length: > 0, Overflows: true });
}
