namespace Wishnook.Engine.UI;

/// <summary>
/// Where the HUD is on the screen, as its pieces say. Marks in the world are kept off it, and the checks that look for a mark
/// on the HUD read it too.
/// </summary>
public static class HudLayout
{
    /// <summary>Room left between a mark and the HUD.</summary>
    public const float Margin = 4;

    const int MostPushes = 8;

    /// <summary>The first piece on show that <paramref name="area"/> overlaps, if any.</summary>
    public static HudPiece? Under(Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return null;
        foreach (var piece in ActiveList<HudPiece>.Items)
        {
            if (Overlap(piece.ScreenArea, area))
                return piece;
        }

        return null;
    }

    /// <summary>
    /// How far <paramref name="area"/> must move straight toward <paramref name="toward"/> to be clear of the HUD, with the
    /// margin, going no further than that point; none when the way there meets the HUD to its end, as when a piece flies
    /// over the middle of the screen.
    /// </summary>
    public static Vector2? Clearance(Rect area, Vector2 toward)
    {
        var (shift, path) = (Vector2.Zero, toward - area.Center);
        var (length, direction) = (path.Length(), path.Normalized);
        for (var push = 0; push < MostPushes; push++)
        {
            if (Under(Grown(Moved(area, shift), Margin)) is not { } piece)
                return shift;
            var blocked = Grown(piece.ScreenArea, Margin + 0.5f);
            var travelled = shift.Length() + ExitDistance(Moved(area, shift), blocked, direction);
            if (travelled >= length)
                return Under(Moved(area, path)) is null ? path : null;
            shift = direction * travelled;
        }

        return Under(Moved(area, shift)) is null ? shift : null;
    }

    static bool Overlap(Rect a, Rect b) => a.Width > 0 && a.Height > 0 && a.Intersection(b) is { Width: > 0, Height: > 0 };

    static Rect Moved(Rect area, Vector2 shift) => area with { X = area.X + shift.X, Y = area.Y + shift.Y };

    static Rect Grown(Rect area, float by) => Rect.Between(area.Min - new Vector2(by), area.Max + new Vector2(by));

    // How far the area goes along the direction before it no longer meets the obstacle.
    static float ExitDistance(Rect area, Rect obstacle, Vector2 direction)
    {
        var (low, high) = (obstacle.Min - area.Max, obstacle.Max - area.Min);
        return MathF.Min(Along(low.X, high.X, direction.X), Along(low.Y, high.Y, direction.Y));
    }

    static float Along(float low, float high, float step) => step switch
    {
        > 1e-4f => high / step,
        < -1e-4f => low / step,
        _ => float.PositiveInfinity,
    };
}
