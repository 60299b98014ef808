namespace Wishnook.Engine.UI;

/// <summary>Something drawn in its entity's rectangle. Derive from it to draw a mesh of your own.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The pointer can hit it, however transparent it is.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Moves the picture alone, so that an animation never fights the anchors or a layout for its place.</summary>
    public Vector2 DrawOffset { get; set; }

    public UiRect Rect => Entity.Rect;

    /// <summary>Called for each drawn frame, with the painter in the entity's own space.</summary>
    protected internal abstract void Draw(Painter painter);

    protected internal override void OnCreate() => Rect.InvalidateLayout();
}
