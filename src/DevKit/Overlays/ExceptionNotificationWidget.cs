/*
 * Follows the log and the panel's state from creation to destruction. A matching entry turns the
 * indicator on, and opening the panel turns it off.
 */
namespace Tessary.DevPanel;

/// <summary>Lights up when an exception is logged, until the panel is opened.</summary>
public sealed class ExceptionNotificationWidget : OverlayWidget
{
    public Entity indicator = null!;

    protected override void OnCreate()
    {
        indicator.ActiveSelf = false;
        Log.Written += OnLogged;
        DevMenu.OnStateChanged += OnPanelSwitched;
    }

    protected override void OnDestroy()
    {
        Log.Written -= OnLogged;
        DevMenu.OnStateChanged -= OnPanelSwitched;
    }

    void OnLogged(LogEntry entry)
    {
        // The text counts at lower levels too, in any letter case: a warning "Exception ignored"
        // lights the indicator.
        if (entry.Level == LogLevel.Exception || entry.Message.Contains("exception", StringComparison.OrdinalIgnoreCase))
            indicator.ActiveSelf = true;
    }

    void OnPanelSwitched(bool shown)
    {
        if (shown)
            indicator.ActiveSelf = false;
    }
}
