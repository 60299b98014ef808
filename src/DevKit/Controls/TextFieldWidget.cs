/*
 * Adds font, size and markup settings to the text entry row. They are read from and written to the
 * field or its label; only the chosen FontStyle is kept here, and it picks one of the two fonts
 * set on the widget.
 */
namespace Tessary.DevPanel;

/// <summary>
/// The setter of Font takes this apart by position, so the order of the two parameters matters.
/// </summary>
public readonly record struct PanelFont(FontWeight Weight, bool FixedPitch);

/// <summary>A text field that grows with its text.</summary>
public sealed class TextFieldWidget : TextEntryWidget
{
    /// <summary>Pages give text sizes in points, four to a unit of the screen.</summary>
    const float PointsPerUnit = 4;

    const float SmallestFit = 8;

    public PanelFont fontMono, fontProportioanl;

    public PanelFont Font
    {
        get => new(Display.Weight, Display.FixedPitch);
        set => (Display.Weight, Display.FixedPitch) = value;
    }

    public FontStyle FontStyle
    {
        get;
        // An unlisted style is stored, but leaves the font as it is.
        set => Font = (field = value) switch
        {
            FontStyle.Monospaced => fontMono,
            FontStyle.Proportional => fontProportioanl,
            _ => Font,
        };
    }

    /// <summary>
    /// A size of 14 is stored as 3.5 and read back as 14; the cast drops any fraction.
    /// </summary>
    public int TextSize { get => (int)(Display.FontSize * PointsPerUnit); set => Display.FontSize = value / PointsPerUnit; }

    public bool TextBestFit { get => Display.MinFontSize > 0; set => Display.MinFontSize = value ? SmallestFit : 0; }

    public bool RichText { get => inputField.RichText; set => inputField.RichText = value; }

    Label Display => inputField.Label;

    public static TextFieldWidget? Create(
        DevMenu devMenu, string? label = null, string? placeholder = null, string? text = null,
        Action<string>? onValueChangeCallback = null, GroupWidget? group = null) =>
        Place<TextFieldWidget>(devMenu, label, group, made => made.SetUp(placeholder, text, onValueChangeCallback));

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        // Proportional is the property's default already, but only the setter hands the font to
        // the label.
        FontStyle = FontStyle.Proportional;
    }
}
