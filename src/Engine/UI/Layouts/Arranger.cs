namespace Wishnook.Engine.UI;

/// <summary>Sets its own rectangle or its children's, whenever something that it depends on has changed.</summary>
public abstract class Arranger : Component
{
    public UiRect Rect => Entity.Rect;

    public abstract void Arrange(Axis axis);

    protected internal override void OnEnable() => Rect.InvalidateLayout();

    protected void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        Entity?.Rect.InvalidateLayout();
    }
}
