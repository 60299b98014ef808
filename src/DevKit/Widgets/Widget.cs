namespace Tessary.DevPanel;

/// <summary>An element of a page. Each class has a template, and a Create that places a copy or gives null if it cannot.</summary>
public abstract class Widget : Component
{
    public Label? label;

    protected int indexInSection;

    public Section? RootSection { get; private set; }

    /// <summary>It depends on the order of placing, not on the label.</summary>
    public string ID => $"{RootSection?.name}_{GetType().FullName}_{indexInSection}";

    /// <summary>An empty label takes no room.</summary>
    public string? Label
    {
        get => label?.Text;
        set
        {
            label?.Text = value;
            label?.Entity.ActiveSelf = !string.IsNullOrEmpty(value);
        }
    }

    public Color LabelColor
    {
        get => label?.Color ?? Color.Clear;
        set => label?.Color = value;
    }

    public virtual bool UseDefaultColors => true;

    public virtual void Initialize(Section section)
    {
        RootSection = section;
        indexInSection = section.Widgets.Count;
        if (UseDefaultColors)
            ApplyDefaultColors();
    }

    public void ApplyDefaultColors()
    {
        LabelColor = DevMenuSettings.Instance.TextColor;
        label?.OutlineColor = DevMenuSettings.Instance.OutlineColor;
    }

    /// <summary>What every factory does: places the widget, sets it up and nests it.</summary>
    protected static T? Place<T>(DevMenu devMenu, string? label, GroupWidget? group, Action<T>? setUp = null) where T : Widget
    {
        if (!devMenu.TryAddWidget<T>(out var widget, label))
            return null;
        setUp?.Invoke(widget);
        group?.AddNestedWidget(widget);
        return widget;
    }
}
