/*
 * Translates between one colour and three sliders. Setting CurrentColor places the sliders
 * silently and shows the colour; moving a slider computes the channels anew and keeps the alpha.
 * Both ways end in Show, which stores the colour in the swatch and raises Changed.
 */
namespace Tessary.DevPanel;

/// <summary>Mixes a colour from sliders for hue, saturation and brightness, each from 0 to 1.</summary>
public sealed class ColorPicker : Component
{
    public Slider hue = null!, saturation = null!, brightness = null!;
    public Image swatch = null!;

    public event Action<Color>? Changed;

    public Color CurrentColor
    {
        get => swatch.Color;
        set
        {
            var (most, least) = (MathF.Max(value.R, MathF.Max(value.G, value.B)), MathF.Min(value.R, MathF.Min(value.G, value.B)));
            // A grey has no hue, so the hue slider stays where it was; this also keeps HueOf from
            // dividing by zero.
            if (most > least)
                hue.SetSilently(HueOf(value, most, most - least));
            saturation.SetSilently(most > 0 ? 1 - least / most : 0);
            brightness.SetSilently(most);
            Show(value);
        }
    }

    public void SetAlpha(float alpha) => Show(CurrentColor.WithAlpha(alpha));

    protected override void OnCreate()
    {
        foreach (var slider in (Slider[])[hue, saturation, brightness])
            slider.Changed += _ => Show(new(Channel(5), Channel(3), Channel(1), CurrentColor.A));
    }

    static float HueOf(Color color, float most, float spread)
    {
        var sixths = most == color.R ? (color.G - color.B) / spread
            : most == color.G ? 2 + (color.B - color.R) / spread
            : 4 + (color.R - color.G) / spread;
        // Reds that lean to blue come out negative: (1, 0, 0.5) gives -0.5, which is turned to 5.5
        // and so to about 0.92.
        return (sixths + 6) % 6 / 6;
    }

    // Each channel is the same ramp, turned by so many sixths of the colour wheel.
    float Channel(int turn)
    {
        // At hue 0 the turns 5, 3 and 1 give clamped ramps of 0, 1 and 1, which at full saturation
        // and brightness is pure red.
        var sixths = (turn + hue.Value * 6) % 6;
        return brightness.Value * (1 - saturation.Value * Num.Clamp01(MathF.Min(sixths, 4 - sixths)));
    }

    void Show(Color color)
    {
        swatch.Color = color;
        Changed?.Invoke(color);
    }
}
