/*
 * Adds only a creation method to the text entry row; the inherited SetUp fills in placeholder,
 * text and callback.
 */
namespace Tessary.DevPanel;

public sealed class InputWidget : TextEntryWidget
{
    public static InputWidget? Create(
        DevMenu devMenu, string? label = null, string? placeholder = null, string? text = null,
        Action<string>? onValueChangeCallback = null, GroupWidget? group = null) =>
        Place<InputWidget>(devMenu, label, group, made => made.SetUp(placeholder, text, onValueChangeCallback));
}
