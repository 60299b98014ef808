namespace Module.General.TooltipSystem;

/// <summary>Shows a tooltip on every side of one element, and one off centre under another.</summary>
public sealed class Example : Component
{
    public UiRect target1 = null!;
    public UiRect target2 = null!;

    protected override void OnStart()
    {
        Tooltips.ShowTooltip("This is a tooltip 1 R.", target1, Orientation.Right);
        Tooltips.ShowTooltip("This is a tooltip 2 A.", target1, Orientation.Above);
        Tooltips.ShowTooltip("This is a tooltip 3 L.", target1, Orientation.Left);
        Tooltips.ShowTooltip("This is a tooltip 4 B.", target1, Orientation.Below);
        Tooltips.ShowTooltip("This is a tooltip X.", target2, new Vector2(0.85f, 1));
    }
}
