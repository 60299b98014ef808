/*
 * Puts a button with a caption on a row. Initialize ties the inner button's click to OnClick.
 */
namespace Tessary.DevPanel;

public sealed class ButtonWidget : Widget
{
    public Button button = null!;
    public Label caption = null!;

    public event Action? OnClick;

    public string Caption { get => caption.Text; set => caption.Text = value; }

    public Color CaptionColor { get => caption.Color; set => caption.Color = value; }

    public Color ButtonColor { get => button.Require<Image>().Color; set => button.Require<Image>().Color = value; }

    public static ButtonWidget? Create(
        DevMenu devMenu, string? label = null, string? caption = null, Action? onClickCallback = null, GroupWidget? group = null) =>
        Place<ButtonWidget>(devMenu, label, group, made =>
        {
            // A null caption keeps the text that the row already has.
            made.Caption = caption ?? made.Caption;
            made.OnClick += onClickCallback;
        });

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        // The lambda reads OnClick at the click, so listeners added after Initialize are called
        // too.
        button.Clicked += () => OnClick?.Invoke();
    }
}
