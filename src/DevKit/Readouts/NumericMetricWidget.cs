/*
 * Shows one value as text in its field. SetValue writes at once, while SetDataSource only stores a
 * reader: the field changes when RedrawUsingDataSource next runs, which logs a warning if no
 * source was set.
 */
namespace Tessary.DevPanel;

/// <summary>One value, given to it or fetched from its data source.</summary>
public sealed class NumericMetricWidget : Widget
{
    public TextField inputField = null!;

    Func<string>? dataSource;

    public string Text => inputField.Text;

    public static NumericMetricWidget? Create(DevMenu devMenu, string? label = null, GroupWidget? group = null) =>
        Place<NumericMetricWidget>(devMenu, label, group);

    public static NumericMetricWidget? Create<T>(DevMenu devMenu, string? label, GroupWidget? group, Func<T> dataSource) =>
        Place<NumericMetricWidget>(devMenu, label, group, made => made.SetDataSource(dataSource));

    public void SetValue<T>(T value) => inputField.Text = TextOf(value);

    public void SetDataSource<T>(Func<T> source) => dataSource = () => TextOf(source());

    public void RedrawUsingDataSource()
    {
        if (dataSource is null)
            Log.Warning(ChartWidget.NoDataSource);
        else
            inputField.Text = dataSource();
    }

    /// <summary>
    /// Rounds a float to at most two decimals, so 16.667f gives 16.67; other types keep their own
    /// formatting.
    /// </summary>
    static string TextOf<T>(T value) => value is float number ? $"{number:0.##}" : $"{value}";
}
