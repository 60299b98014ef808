/*
 * Scales a series to 0 to 1 for the plot and writes its lowest, middle and highest values as
 * labels. Numbers come either straight through DrawPoints or from a stored source, which
 * RedrawUsingDataSource calls and passes to DrawPoints. Any numeric type is accepted, as the
 * values are converted to float first.
 */
using System.Globalization;

namespace Tessary.DevPanel;

/// <summary>A series of numbers, stretched between its least and its greatest. It is redrawn only when asked.</summary>
public sealed class ChartWidget : Widget
{
    internal const string NoDataSource = "You have to set the data source before using RedrawUsingDataSource method.";
    const string AxisFormat = "###,###,###,###,###,##0.##";

    public ChartGraphic plot = null!;
    public Label maxValue = null!, midValue = null!, minValue = null!;

    Func<float[]?>? dataSource;

    public static ChartWidget? Create(DevMenu devMenu, string? label = null, GroupWidget? group = null) =>
        Place<ChartWidget>(devMenu, label, group);

    public static ChartWidget? Create<T>(DevMenu devMenu, string? label, Func<T[]?> dataSource, GroupWidget? group = null)
        where T : INumber<T> =>
        Place<ChartWidget>(devMenu, label, group, made => made.SetDataSource(dataSource));

    /// <summary>
    /// Only stores the function; it is called again on each redraw, so the chart gets the data of
    /// that moment.
    /// </summary>
    public void SetDataSource<T>(Func<T[]?> source) where T : INumber<T> => dataSource = () => ToFloats(source());

    public void RedrawUsingDataSource()
    {
        if (dataSource is null)
            Log.Warning(NoDataSource);
        else
            DrawPoints(dataSource());
    }

    public void DrawPoints<T>(T[]? points) where T : INumber<T>
    {
        // Null or empty input leaves the previous chart and labels in place.
        if (ToFloats(points) is not [_, ..] values)
            return;
        var (least, most) = (values.Min(), values.Max());
        // Equal values would give a range of 0 and a division by zero, so 1 is used: all fives
        // give labels 5, 5.5 and 6. From 10 to 30 the range is 20, and 15 is drawn at 0.25.
        var range = most > least ? most - least : 1;
        minValue.Text = least.ToString(AxisFormat, CultureInfo.InvariantCulture);
        midValue.Text = (least + range / 2).ToString(AxisFormat, CultureInfo.InvariantCulture);
        maxValue.Text = (least + range).ToString(AxisFormat, CultureInfo.InvariantCulture);
        plot.Points = Array.ConvertAll(values, value => (value - least) / range);
    }

    /// <summary>
    /// NaN becomes 0 so that it cannot spoil the minimum and the scaling.
    /// </summary>
    static float[]? ToFloats<T>(T[]? values) where T : INumber<T> =>
        values?.Select(value => T.IsNaN(value) ? 0 : float.CreateTruncating(value)).ToArray();
}
