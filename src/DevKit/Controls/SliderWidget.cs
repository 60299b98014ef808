/*
 * Gives the range row a kind for fractions and a kind for whole numbers. They differ in number
 * type, display format and the defaults of Create.
 */
namespace Tessary.DevPanel;

public sealed class SliderWidget : RangeWidget<float>
{
    /// <summary>
    /// Rounds the label only: 0.756 is written as 0.76, while Value keeps the full number.
    /// </summary>
    protected override string ValueFormat => "0.00";

    public static SliderWidget? Create(
        DevMenu devMenu, string? label = null, float min = 0, float max = 1, float value = 1,
        Action<float>? onValueChangeCallback = null, GroupWidget? group = null) =>
        Place<SliderWidget>(devMenu, label, group, made => made.SetUp(min, max, value, onValueChangeCallback));
}

public sealed class SliderIntWidget : RangeWidget<int>
{
    /// <summary>
    /// Value is cut to an int before it is formatted, so 7.9 is shown as 7.
    /// </summary>
    protected override string ValueFormat => "0";

    public static SliderIntWidget? Create(
        DevMenu devMenu, string? label = null, int min = 0, int max = 100, int value = 100,
        Action<int>? onValueChangeCallback = null, GroupWidget? group = null) =>
        Place<SliderIntWidget>(devMenu, label, group, made => made.SetUp(min, max, value, onValueChangeCallback));
}
