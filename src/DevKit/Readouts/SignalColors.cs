/*
 * Holds fixed red, yellow, green and grey, each made afresh when read.
 */
namespace Tessary.DevPanel;

static class SignalColors
{
    public static Color Red => new(1, 0, 0);

    public static Color Yellow => Color.Hex(0xffeb04);

    public static Color Green => new(0, 1, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);
}
