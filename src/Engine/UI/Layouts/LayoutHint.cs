namespace Wishnook.Engine.UI;

/// <summary>Tells the layout above how to treat this child. After changing it, invalidate the rectangle's layout.</summary>
public sealed class LayoutHint : Component
{
    public float? Width { get; set; }
    public float? Height { get; set; }

    /// <summary>Its share of a row's or column's spare room.</summary>
    public float Grow { get; set; }

    public bool Ignored { get; set; }

    public float? Preferred(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    protected internal override void OnEnable() => Entity.Rect.InvalidateLayout();
}
