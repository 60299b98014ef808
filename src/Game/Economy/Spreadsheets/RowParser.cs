using System.Globalization;

namespace Rovan.Database;

/// <summary>Reads typed values from a row. A cell that does not parse reads as false or 0.</summary>
/// <param name="header">The spreadsheet's title for each column name; reading a column that it lacks is an error.</param>
public abstract class RowParser<T>(Dictionary<string, string> header, Dictionary<string, object?> row) where T : Enum
{
    public object? GetValue(T column) => row[header[GetStringColumn(column)]];

    public string GetString(T column) => Convert.ToString(GetValue(column), CultureInfo.InvariantCulture) ?? "";

    public string[] GetSplit(T column) => GetString(column).Split(',');

    public bool IsContainsValue(T column) => GetValue(column) is not null;

    public bool ParseBool(T column) => bool.TryParse(GetString(column), out var value) && value;

    public float ParseFloat(T column) => GetValue(column) switch
    {
        string text when float.TryParse(text.Replace(',', '.').Replace("$", ""), CultureInfo.InvariantCulture, out var number) => number,
        int whole => whole,
        float number => number,
        _ => 0,
    };

    public int GetInt(T column) => GetValue(column) as int? ?? (int)ParseFloat(column);

    protected abstract string GetStringColumn(T column);
}
