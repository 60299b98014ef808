/*
 * Keeps its height in two places, its rect and its layout hint if it has one, and the setter of
 * Space writes both. The two lines are switched together, so reading one answers for both.
 */
namespace Tessary.DevPanel;

/// <summary>A gap, with a line on each side of its label.</summary>
public sealed class SeparatorWidget : Widget
{
    public Image lineL = null!, lineR = null!;

    public float Space
    {
        get => Entity.Rect.Height;
        set
        {
            Get<LayoutHint>()?.Height = value;
            Entity.Rect.Height = value;
        }
    }

    public bool IsLinesVisible
    {
        get => lineL.Enabled;
        set => lineL.Enabled = lineR.Enabled = value;
    }

    public static SeparatorWidget? Create(
        DevMenu devMenu, string? label = null, float? space = null, bool isLinesVisible = true, GroupWidget? group = null) =>
        Place<SeparatorWidget>(devMenu, label, group, made =>
        {
            // Without a given space, the widget's present height is kept and also copied to the
            // hint.
            made.Space = space ?? made.Space;
            made.IsLinesVisible = isLinesVisible;
        });
}
