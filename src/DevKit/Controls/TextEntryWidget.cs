/*
 * Carries what the rows with a text field share: their text, colours and placeholder, and an event
 * for finished edits. Subclasses create the row and call SetUp to fill it.
 */
namespace Tessary.DevPanel;

/// <summary>A widget around a text field.</summary>
public abstract class TextEntryWidget : Widget
{
    public TextField inputField = null!;

    /// <summary>When editing ends.</summary>
    public event Action<string>? OnValueChanged;

    public string Text { get => inputField.Text; set => inputField.Text = value; }

    public Color TextColor { get => inputField.Label.Color; set => inputField.Label.Color = value; }

    /// <summary>
    /// The field may have no placeholder; reading then gives null and writing does nothing.
    /// </summary>
    public string? PlaceholderText { get => inputField.Placeholder?.Text; set => inputField.Placeholder?.Text = value; }

    public Color PlaceholderColor { get => inputField.Placeholder?.Color ?? Color.Clear; set => inputField.Placeholder?.Color = value; }

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        inputField.EditingEnded += text => OnValueChanged?.Invoke(text);
    }

    public void SetTextWithoutNotify(string text) => inputField.SetSilently(text);

    protected void SetUp(string? placeholder, string? text, Action<string>? onChanged)
    {
        // A null argument keeps what the field already holds, so the row's own placeholder and
        // text serve as defaults.
        PlaceholderText = placeholder ?? PlaceholderText;
        Text = text ?? Text;
        OnValueChanged += onChanged;
    }
}
