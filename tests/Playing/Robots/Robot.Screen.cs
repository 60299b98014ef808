/*
 * Works the game's windows through simulated mouse and keyboard input. Press, Type and Drag all go
 * through PointAt, which waits until the widget can be hit and leaves the pointer on it, scrolling
 * if no point of it is visible. Waiting is bounded by deadlines of WidgetPatience, and time passes
 * only as the host is stepped.
 */
namespace Wishnook.Playing.Robots;

public sealed partial class Robot
{
    const float WidgetPatience = 8;

    /// <summary>Clicks any widget, once it is on show, usable, uncovered and still; it scrolls if it must.</summary>
    public void Press(Component widget)
    {
        PointAt(widget);
        Tap(Key.MouseLeft);
    }

    /// <summary>Replaces the field's text, and ends with Enter.</summary>
    public void Type(TextField field, string text)
    {
        Press(field);
        // The caret must be at the end, because each Backspace removes the character before it.
        Tap(Key.End);
        for (var left = field.Text.Length; left > 0; left--)
            Tap(Key.Backspace);
        Input.Type(text);
        host.Step();
        Tap(Key.Enter);
    }

    /// <summary>Drags a widget to a point of the screen, and holds it there for a while.</summary>
    public void Drag(Component widget, Vector2 to, float holdSeconds = 0)
    {
        const int frames = 10;
        var from = PointAt(widget);
        Input.Press(Key.MouseLeft);
        // Both ends are included, which makes eleven moves: frame 0 stays at the start, frame 5 is
        // halfway and frame 10 is at the goal.
        for (var frame = 0; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            host.Step();
        }

        Wait(holdSeconds);
        Input.Release(Key.MouseLeft);
        host.Step();
    }

    /// <summary>Presses Esc until the top window has gone.</summary>
    public void CloseWindow()
    {
        var window = UIManager.Instance.CurrentView ?? throw Failure("close a window with none open");
        var deadline = Deadline(WidgetPatience);
        do
        {
            Require(deadline, $"close {window} with Esc");
            // Each Esc gets up to 1.5 seconds to work. Another window on top, or no UIManager at
            // all, also counts as gone.
            Tap(Bindings.Back);
        }
        while (!host.TryStepUntil(() => UIManager.Existing?.CurrentView != window, 1.5f));
    }

    static Vector2? VisiblePointOf(Entity widget)
    {
        var area = widget.Rect.ScreenArea;
        float[] shares = [0, -0.3f, 0.3f];
        // Tries nine points, the centre first, and takes one that is on the screen and hits the
        // widget. A widget 100 wide centred at x = 200 is tried at 200, 170 and 230. The cast to a
        // nullable makes "none" come out as null instead of the point (0, 0).
        return (from x in shares
                from y in shares
                let point = area.Center + area.Size * new Vector2(x, y)
                where Vector2.Clamp(point, Vector2.Zero, Screen.Size) == point && UiPointer.HitTest(point)?.IsUnder(widget) == true
                select (Vector2?)point).FirstOrDefault();
    }

    Vector2 PointAt(Component widget)
    {
        Vector2? last = null;
        // Each continue or fall-through steps the host once, so the widget is looked at afresh in
        // a later frame until the deadline.
        for (var deadline = Deadline(WidgetPatience); ; host.Step())
        {
            Require(deadline, $"press {widget.Entity.Path}, which is hidden, covered or switched off");
            if (Controls.CursorCaptured)
                Tap(Bindings.ToggleCursor);
            if (!widget.Entity.IsActive || widget is Selectable { IsUsable: false })
                continue;

            // A point is accepted only when it lies within 2 of the one found before, which shows
            // that the widget is still. The earlier one is returned, as the pointer is already
            // there.
            if (VisiblePointOf(widget.Entity) is not { } point)
                ScrollToward(widget.Entity);
            else if (last is { } before && Vector2.Distance(before, point) < 2)
                return before;
            else
                Input.MovePointer((last = point).Value);
        }
    }

    void ScrollToward(Entity widget)
    {
        if (widget.GetInParents<ScrollView>()?.Entity.Rect.ScreenArea is not { } view)
            return;
        // Measured in view sizes, so the axis that is relatively farther off decides. An offset of
        // (0.2, -1.5) scrolls by -1 for the vertical; (0.9, 0.1) also gives -1, because the
        // horizontal sign is turned round.
        var away = (widget.Rect.ScreenArea.Center - view.Center) / view.Size;
        Input.MovePointer(view.Center);
        Input.Scroll(MathF.Abs(away.Y) > MathF.Abs(away.X) ? MathF.Sign(away.Y) : -MathF.Sign(away.X));
        host.Step(3);
    }
}
