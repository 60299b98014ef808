/*
 * Draws a test result on a row through a toggle, a coloured label and the caption of the button.
 * Test rows and suite rows share it. They call Show as the state changes, or SetNoTestView when
 * there is nothing to run.
 */
namespace Tessary.DevPanel;

/// <summary>The result and the Run/Stop button at the end of a test's row.</summary>
public sealed class TestStatusView
{
    public Toggle toggle = null!;
    public Image toggleBackground = null!;
    public Label toggleLabel = null!;
    public Button button = null!;
    public Label caption = null!;

    /// <summary>
    /// A null or empty message gives the bold name alone; "ok" adds a second line, "&gt; ok".
    /// </summary>
    internal static string Heading(string? name, string? message) =>
        string.IsNullOrEmpty(message) ? $"<b>{name}</b>" : $"<b>{name}</b>\n> {message}";

    internal void Show(TestResult result)
    {
        caption.Text = result == TestResult.InProgress ? "Stop" : "Run";
        toggle.SetSilently(result == TestResult.Success);
        toggleLabel.Text = $"{result}";
        // NotStarted has no arm of its own and comes out white.
        toggleBackground.Color = toggleLabel.Color = result switch
        {
            TestResult.InProgress => SignalColors.Yellow,
            TestResult.Failed => SignalColors.Red,
            TestResult.Success => SignalColors.Green,
            TestResult.Stopped => SignalColors.Grey,
            _ => Color.White,
        };
    }

    internal void SetNoTestView(string reason)
    {
        caption.Text = reason;
        toggleBackground.Color = SignalColors.Red;
        toggleLabel.Text = "Error";
        button.Interactable = false;
    }
}
