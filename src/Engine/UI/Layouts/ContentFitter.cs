/*
 * Sets a rectangle's width, height or both to the size its content prefers, never below MinSize;
 * StackLayout reads the same length through Fits and Wanted before this fitter has run.
 */
namespace Wishnook.Engine.UI;

/// <summary>Gives its rectangle the size that its label or layout prefers.</summary>
public sealed class ContentFitter : Arranger
{
    public bool Horizontal { get; set => Change(ref field, value); }
    public bool Vertical { get; set => Change(ref field, value); }
    public Vector2 MinSize { get; set => Change(ref field, value); }

    public override void Arrange(Axis axis)
    {
        if (Fits(axis))
            Rect.SetSize(axis, Wanted(axis));
    }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    internal float Wanted(Axis axis) => MathF.Max(Layout.PreferredSize(Rect, axis), MinSize.Along(axis));
}
