namespace Wishnook.Engine.UI;

/// <summary>Cuts what is under it to its rectangle, for the eye and for the pointer.</summary>
public sealed class RectMask : Component
{
    public Edges Padding { get; set; }

    /// <summary>How far inside the edges things start to fade, across and up.</summary>
    public Vector2 Softness { get; set; }

    public UiRect Rect => Entity.Rect;

    internal Rect Opening
    {
        get
        {
            var area = Padding.Inset(Rect.Area);
            return area with { Width = MathF.Max(area.Width, 0), Height = MathF.Max(area.Height, 0) };
        }
    }
}
