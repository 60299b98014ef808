namespace Wishnook.Engine.UI;

/// <summary>The panel of a window. What floats over the game, such as the developer's readouts, keeps clear of it while it is open.</summary>
public sealed class WindowPanel : Component
{
    /// <summary>On the logical screen, at its full size; empty while the window is closed or faded out.</summary>
    public Rect ScreenArea => IsActive && UiGroup.Over(Entity).Alpha > 0 ? Entity.Rect.Area.Transformed(Standing) : default;

    // A window that pops in takes its room from the first frame.
    Matrix4x4 Standing => Matrix4x4.CreateTranslation(Entity.LocalPosition) * (Entity.Parent?.WorldMatrix ?? Matrix4x4.Identity);

    public static bool AnyOpen => ActiveList<WindowPanel>.Items.Exists(panel => panel.ScreenArea.Width > 0);

    /// <summary>
    /// The shortest move straight along one axis that takes <paramref name="area"/> clear of every open window, with the HUD's
    /// margin, and keeps it on a screen of that size; none when there is no such room.
    /// </summary>
    public static Vector2? Clearance(Rect area, Vector2 screen)
    {
        if (Under(area) is null)
            return Vector2.Zero;
        Vector2? shortest = null;
        foreach (var panel in ActiveList<WindowPanel>.Items)
        {
            var blocked = panel.ScreenArea;
            if (!Overlap(blocked, area))
                continue;
            var (low, high) = (blocked.Min - area.Max - new Vector2(HudLayout.Margin), blocked.Max - area.Min + new Vector2(HudLayout.Margin));
            foreach (var way in (ReadOnlySpan<Vector2>)[new(low.X, 0), new(high.X, 0), new(0, low.Y), new(0, high.Y)])
            {
                var moved = area with { X = area.X + way.X, Y = area.Y + way.Y };
                var onScreen = moved.Min is { X: >= 0, Y: >= 0 } && moved.Max.X <= screen.X && moved.Max.Y <= screen.Y;
                if (onScreen && Under(moved) is null && (shortest is not { } best || way.LengthSquared() < best.LengthSquared()))
                    shortest = way;
            }
        }

        return shortest;
    }

    static WindowPanel? Under(Rect area) => ActiveList<WindowPanel>.Items.Find(panel => Overlap(panel.ScreenArea, area));

    static bool Overlap(Rect a, Rect b) => a.Width > 0 && a.Height > 0 && a.Intersection(b) is { Width: > 0, Height: > 0 };

    protected internal override void OnEnable() => ActiveList<WindowPanel>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<WindowPanel>.Items.Remove(this);
}
