/*
 * Adds only a factory to Widget, whose Place does all the work.
 */
namespace Tessary.DevPanel;

public sealed class HeaderWidget : Widget
{
    public static HeaderWidget? Create(DevMenu devMenu, string? label = null, GroupWidget? group = null) =>
        Place<HeaderWidget>(devMenu, label, group);
}
