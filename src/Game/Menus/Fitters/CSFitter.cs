namespace Wishnook.Game.Menus;

/// <summary>Keeps a rectangle as long as a list of elements, along one axis.</summary>
public sealed class CSFitter : Component
{
    public UiRect content = null!;
    public Entity parentOfElements = null!;
    public GroupLayout? group;

    /// <summary>Counted after the last element too.</summary>
    public float spacing = 10;

    public float add;

    /// <summary>Negative for none; 0 for the size of the content's parent.</summary>
    public float minSize = -1;

    public bool isHorizontal;
    public List<Entity> skip = [];

    Axis Along => isHorizontal ? Axis.Horizontal : Axis.Vertical;

    public void Fit()
    {
        var least = minSize == 0 ? content.Parent?.Size.Along(Along) ?? 0 : minSize;
        var length = MathF.Max(MeasureElements(), least);
        if ((int)length == (int)content.Size.Along(Along))
            return;
        content.SetSize(Along, length);
        group?.Arrange(Axis.Vertical);
        group?.Arrange(Axis.Horizontal);
    }

    protected override void OnStart() => Fit();

    protected override void LateUpdate() => Fit();

    float MeasureElements()
    {
        var sum = 0f;
        for (var i = 0; i < parentOfElements.Children.Count; i++)
        {
            if (parentOfElements.Children[i] is { ActiveSelf: true, RectIfAny: { } rect } child && !skip.Contains(child))
                sum += rect.Size.Along(Along) + spacing;
        }

        return sum > 0 ? sum + add : sum;
    }
}
