/*
 * Creates tooltips from templates and remembers the container to put them under. ShowTooltip with
 * an orientation converts it to a pivot and calls the other overload, which checks the target,
 * gets a template from TooltipsSettings, instantiates it and fills it in. Tooltip uses the reverse
 * conversion to validate a pivot and to find its side. TooltipHandler hands a scene's container to
 * the service in OnCreate.
 */
namespace Module.General.TooltipSystem;

/// <summary>Shows small text panels beside interface elements. A panel stays until its caller destroys it.</summary>
[StartOrder(6)]
public sealed class Tooltips : MonoSingleton<Tooltips>
{
    UiRect? tooltipParentContainer;

    public static Tooltip? ShowTooltip(
        string text, UiRect? target, Orientation orientation, string template = TooltipsSettings.DEFAULT_TEMPLATE_ID) =>
        ShowTooltip(text, target, OrientationToPivot(orientation), template);

    /// <param name="pivot">The point of the panel's edge that goes next to the element.</param>
    public static Tooltip? ShowTooltip(string text, UiRect? target, Vector2 pivot, string template = TooltipsSettings.DEFAULT_TEMPLATE_ID)
    {
        if (!target.IsAlive())
        {
            Log.Error("You didn't set target for tooltip!");
            return null;
        }

        if (TooltipsSettings.Instance.GetTemplate(template) is not { } original)
        {
            Log.Error($"You don't have neither templates \"{template}\" or default. "
                + "Do it in <b>TooltipsSettings</b> at <i>Resources/TooltipsSettings</i>");
            return null;
        }

        // The service outlives scenes but its container may not, so a dead container counts as
        // null and the tooltip gets no parent.
        var tooltip = original.Instantiate(Instance?.tooltipParentContainer.IfAlive()?.Entity);
        tooltip.SetText(text);
        tooltip.SetPivot(pivot);
        tooltip.SetTarget(target);
        tooltip.Initialize();
        return tooltip;
    }

    /// <summary>
    /// The pivot lies on the panel's edge nearest the element, opposite to the side named: a
    /// tooltip on the Right is held by its left edge.
    /// </summary>
    public static Vector2 OrientationToPivot(Orientation orientation) => orientation switch
    {
        Orientation.Below => Anchor.Top,
        Orientation.Left => Anchor.Right,
        Orientation.Right => Anchor.Left,
        _ => Anchor.Bottom,
    };

    public static bool TryPivotToOrientation(Vector2 pivot, out Orientation orientation)
    {
        // One coordinate must be exactly 0 or 1 and the other strictly between. (0.85, 1) gives
        // Below; the corner (0, 0) and the middle (0.5, 0.5) give null.
        Orientation? side = pivot switch
        {
            { X: 0, Y: > 0 and < 1 } => Orientation.Right,
            { X: 1, Y: > 0 and < 1 } => Orientation.Left,
            { X: > 0 and < 1, Y: 0 } => Orientation.Above,
            { X: > 0 and < 1, Y: 1 } => Orientation.Below,
            _ => null,
        };
        orientation = side ?? Orientation.Above;
        return side is not null;
    }

    /// <summary>On an edge, and not a corner.</summary>
    public static bool IsPivotValid(Vector2 p) => TryPivotToOrientation(p, out _);

    /// <summary>
    /// A later call replaces the container; without a live service nothing is stored.
    /// </summary>
    public static void SetParent(UiRect parent) => Instance?.tooltipParentContainer = parent;
}

/// <summary>Tells the service where this scene's tooltips go.</summary>
public sealed class TooltipHandler : Component
{
    public UiRect tooltipParentContainer = null!;

    protected override void OnCreate() => Tooltips.SetParent(tooltipParentContainer);
}
