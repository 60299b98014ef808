namespace Wishnook.Engine.UI;

/// <summary>Keeps its rectangle's shape, by setting one side from the other.</summary>
public sealed class AspectFitter : Arranger
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set => Change(ref field, value); } = 1;

    /// <summary>The side that the other one follows.</summary>
    public Axis Leading { get; set => Change(ref field, value); } = Axis.Vertical;

    public override void Arrange(Axis axis)
    {
        if (axis != Leading)
            Rect.SetSize(axis, Leading == Axis.Vertical ? Rect.Height * Ratio : Rect.Width / Ratio);
    }
}
