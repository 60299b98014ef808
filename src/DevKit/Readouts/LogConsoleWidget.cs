/*
 * Shows the lines of a LogHistory found among its parents, filtered by three toggles. Changes to
 * the history or a toggle only set isStale, and the next Update rebuilds the text, so many
 * messages in one frame cost one rebuild. The copy button reads the same filtered lines directly.
 */
namespace Tessary.DevPanel;

/// <summary>The log, newest line first, filtered by level.</summary>
public sealed class LogConsoleWidget : Widget
{
    /// <summary>Longer messages are whole only in the copy.</summary>
    const int LongestShown = 500;

    public Label lines = null!;
    public Toggle showInfo = null!, showWarnings = null!, showErrors = null!;
    public Button clearButton = null!, copyButton = null!;

    /// <summary>A colour of rich text for each <see cref="LogLevel"/>.</summary>
    public string[] levelColors = [];

    public string timeColor = "";

    LogHistory history = null!;
    /// <summary>
    /// Starts true so that the first Update fills the label.
    /// </summary>
    bool isStale = true;

    /// <summary>
    /// Evaluated anew on each use, so it follows the current history and toggles.
    /// </summary>
    IEnumerable<(float Time, LogEntry Entry)> Wanted => history.Lines.Where(line => FilterOf(line.Entry.Level).IsOn);

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        // Works because Section.AddWidget instantiates the widget under its container before
        // calling Initialize.
        history = Entity.GetInParents<LogHistory>()!;
        history.Changed += () => isStale = true;
        foreach (var filter in (Toggle[])[showInfo, showWarnings, showErrors])
            filter.Changed += _ => isStale = true;
        clearButton.Clicked += history.Clear;
        copyButton.Clicked += () =>
            string.Concat(Wanted.Select(line => $"{line.Time:0.00} {line.Entry.Level}: {line.Entry.Message}\n")).CopyToClipboard();
    }

    protected override void Update()
    {
        if (!isStale)
            return;
        isStale = false;
        // Reversed for the display only; the copy keeps the order of the history.
        lines.Text = string.Join('\n', Wanted.Reverse().Select(line => Show(line.Time, line.Entry)).DefaultIfEmpty("No messages"));
    }

    /// <summary>
    /// Levels other than Info and Warning fall under the error toggle.
    /// </summary>
    Toggle FilterOf(LogLevel level) => level switch { LogLevel.Info => showInfo, LogLevel.Warning => showWarnings, _ => showErrors };

    string Show(float time, LogEntry entry)
    {
        // A message of 500 characters is shown whole; one of 501 loses its last character and
        // gains an ellipsis.
        var message = entry.Message.Length > LongestShown ? $"{entry.Message[..LongestShown]}…" : entry.Message;
        // The level's number is the index, so levelColors needs an entry for each level that is
        // logged.
        return $"<color={timeColor}>{time:000.00}</color>   <color={levelColors[(int)entry.Level]}>{message}</color>";
    }
}
