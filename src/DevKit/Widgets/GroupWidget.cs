/*
 * Keeps its widgets in a list and parents their entities under one container. Folding switches off
 * groupObject, not the group's own entity. Create sets the wanted state and then nests the widgets
 * it was given; a widget's own factory can nest it later through AddNestedWidget.
 */
namespace Tessary.DevPanel;

/// <summary>A box of widgets that folds away.</summary>
public class GroupWidget : Widget
{
    public Entity container = null!, groupObject = null!;

    /// <summary>Points right while folded and down while open.</summary>
    public Entity arrow = null!;

    readonly List<Widget> nestedWidgets = [];

    public IReadOnlyList<Widget> NestedWidgets => nestedWidgets;

    public bool IsCollapsed
    {
        get;
        set
        {
            field = value;
            groupObject.ActiveSelf = !value;
            arrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value ? 0 : -MathF.PI / 2);
            // Switching groupObject changes the room the group needs, so its layout must be worked
            // out again.
            Entity.Rect.InvalidateLayout();
        }
    }

    public static GroupWidget? Create(
        DevMenu devMenu, string? label = null, bool isCollapsed = true, GroupWidget? group = null, params Widget?[] widgets) =>
        Place<GroupWidget>(devMenu, label, group, made =>
        {
            made.IsCollapsed = isCollapsed;
            made.AddNestedWidget(widgets);
        });

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        IsCollapsed = true;
    }

    /// <summary>Widgets that could not be made are left out.</summary>
    public void AddNestedWidget(params Widget?[] widgets)
    {
        foreach (var widget in widgets.OfType<Widget>())
        {
            nestedWidgets.Add(widget);
            widget.Entity.SetParent(container, keepWorldPose: false);
        }
    }

    /// <summary>
    /// True opens the group; its entity's own active state is left alone.
    /// </summary>
    public void SetActive(bool state) => IsCollapsed = !state;
}
