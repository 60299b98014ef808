namespace Wishnook.Game.Menus;

/// <summary>Keeps a rectangle as wide as the children that its own entity started with, shown or not.</summary>
public sealed class HorizontalFitter : Component
{
    public UiRect? rectTransform;
    public float addValue;

    [Transient] readonly List<UiRect> children = [];

    protected override void OnStart()
    {
        children.AddRange(Entity.Children.Select(child => child.RectIfAny).OfType<UiRect>());
        Fit();
    }

    // A hook, since a routine would end for good the first time that the entity was switched off.
    protected override void LateUpdate() => Fit();

    void Fit()
    {
        var width = addValue;
        foreach (var child in children)
            width += child.Width;
        rectTransform?.SizeOffset = rectTransform.SizeOffset with { X = width };
    }
}
