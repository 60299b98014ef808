/*
 * Supplies the developer panel's settings, its list of sections and its widget samples. Each call
 * builds new objects; the widgets come from the four Looks classes, joined into one list.
 */
using Tessary.DevPanel;

namespace Wishnook.Content.DevPanel;

/// <summary>What the developer panel loads when it launches.</summary>
public static class PanelSetup
{
    public static DevMenuSettings Settings() => new()
    {
        backgroundColor = PanelKit.Ground,
        topPanelColor = PanelKit.Hollow,
        useLegacyInputKeys = true,
        pressedLegacyInputKeys = Bindings.DeveloperPanel,
    };

    public static SectionsCollection Sections() => new()
    {
        items =
        [
            new() { name = "Common", icon = PanelIcons.Sliders },
            new() { name = "GameProgression", icon = PanelIcons.Star },
            new() { name = "Analytics", icon = PanelIcons.Bars },
            new() { name = "Auto Tests", icon = PanelIcons.Checked },
            new() { name = "Logs", icon = PanelIcons.Lines },
        ],
    };

    public static WidgetsCollection Widgets()
    {
        // All the samples are built under this one entity, which gives the builders a parent to
        // add to. A second call would build a second full set.
        var shelf = new Entity("Panel widgets").Rect;
        return new()
        {
            items = [.. ControlLooks.All(shelf), .. GroupLooks.All(shelf), .. ReadoutLooks.All(shelf), .. OverlayLooks.All(shelf)],
        };
    }
}
