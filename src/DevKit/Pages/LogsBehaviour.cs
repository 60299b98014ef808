/*
 * Fills the Logs section with the log console and, if its template is found, puts the exception
 * notification at position zero.
 */
namespace Tessary.DevPanel;

public sealed class LogsBehaviour : DevMenuBehaviour
{
    public override void SetWidgets()
    {
        DevMenu.BeginGroup("Logs");
        DevMenu.AddWidget<LogConsoleWidget>();
        if (DevMenu.TryAddOverlayWidget<ExceptionNotificationWidget>(out var notification))
            notification.Place = Vector2.Zero;
        DevMenu.EndGroup();
    }
}
