/*
 * Joins a colour picker with an alpha slider. Changes of either leave through OnColorChanged,
 * because the slider feeds SetAlpha and the picker then raises Changed.
 */
namespace Tessary.DevPanel;

public sealed class ColorWidget : Widget
{
    public ColorPicker colorPicker = null!;
    public SliderWidget alphaSlider = null!;

    public event Action<Color>? OnColorChanged;

    public Color CurrentColor
    {
        get => colorPicker.CurrentColor;
        set
        {
            // Silent, because the picker takes the alpha along with the colour below; a notice
            // here would first announce the old colour with the new alpha.
            alphaSlider.SetValueWithoutNotify(value.A);
            colorPicker.CurrentColor = value;
        }
    }

    public static ColorWidget? Create(
        DevMenu devMenu, string? label = null, Action<Color>? onColorChangeCallback = null, GroupWidget? group = null) =>
        Place<ColorWidget>(devMenu, label, group, made => made.OnColorChanged += onColorChangeCallback);

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        alphaSlider.Initialize(section);
        alphaSlider.Label = "Alpha";
        alphaSlider.SetUp(0, 1, 1, colorPicker.SetAlpha);
        colorPicker.Changed += color => OnColorChanged?.Invoke(color);
        CurrentColor = Color.White;
    }
}
