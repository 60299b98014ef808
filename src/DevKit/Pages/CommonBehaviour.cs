namespace Tessary.DevPanel;

public sealed class CommonBehaviour : DevMenuBehaviour
{
    /// <summary>A folded group with a slider for the time scale.</summary>
    public static void AddUtils(DevMenu menu)
    {
        var slider = SliderWidget.Create(menu, "Time Scale:", 0, 10, Time.Scale, scale => Time.Scale = scale);
        GroupWidget.Create(menu, "Utils", isCollapsed: true, null, slider);
        // Loading and windows set the scale too.
        DevMenu.OnStateChanged += _ => slider?.SetValueWithoutNotify(Time.Scale);
    }

    public override void SetWidgets()
    {
        DevMenu.BeginGroup("Common");
        ButtonWidget.Create(DevMenu, null, "Clear All Prefs", ClearStore);
        AddUtils(DevMenu);
        DevMenu.EndGroup();
    }

    static void ClearStore()
    {
        Prefs.DeleteAll();
        Prefs.Flush();
    }
}
