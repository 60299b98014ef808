/*
 * Stores a tab's name and icon, the scrolling page it is shown on, and the widgets added to it.
 * The container is set once while the panel registers its sections, and a second one is refused.
 */
namespace Tessary.DevPanel;

/// <summary>One tab of the panel.</summary>
[Shared]
public sealed class Section
{
    public string name = "";
    public Sprite? icon;

    public List<Widget> Widgets { get; } = [];

    public ScrollView? Container { get; private set; }

    public void SetSectionContainer(ScrollView container)
    {
        if (Container is null)
            Container = container;
        else
            Log.Error($"Section {name} already contains Container!");
    }

    public T AddWidget<T>(Widget template, string? label = "") where T : Widget
    {
        var widget = template.Entity.Instantiate(Container?.Content.Entity).Require<T>();
        // Runs before the label is assigned, so an Initialize override cannot rely on the label
        // given here.
        widget.Initialize(this);
        widget.Label = label;
        Widgets.Add(widget);
        return widget;
    }
}
