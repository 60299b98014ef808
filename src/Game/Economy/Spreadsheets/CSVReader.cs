using System.Globalization;
using System.Text.RegularExpressions;

namespace Rovan.Database;

/// <summary>Reads comma-separated text as rows of cells by column title. A cell is an int, a float, a text or, if missing, null.</summary>
public static class CSVReader
{
    // A comma outside quotes.
    const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    const char TRIM_CHARS = '"';

    /// <param name="file">The name of a text resource.</param>
    public static List<Dictionary<string, object?>> ReadFile(string file) =>
        Read(Resources.Load<string>(file) ?? throw new ArgumentException($"There is no text resource called {file}.", nameof(file)));

    /// <param name="firstLine">The line of the titles.</param>
    public static List<Dictionary<string, object?>> Read(string text, int firstLine = 0)
    {
        var lines = Regex.Split(text, LINE_SPLIT_RE);
        if (lines.Length <= 1)
            return [];
        var titles = Array.ConvertAll(Regex.Split(lines[firstLine], SPLIT_RE), title => Regex.Replace(title, "^\"|\"$", ""));
        return [.. lines.Skip(firstLine + 1).Where(line => line.Length > 0).Select(line => ReadRow(titles, line))];
    }

    static Dictionary<string, object?> ReadRow(string[] titles, string line)
    {
        var cells = Regex.Split(line, SPLIT_RE);
        var row = new Dictionary<string, object?>();
        for (var i = 0; i < titles.Length; i++)
            row[titles[i]] = i < cells.Length ? ReadCell(cells[i].Trim(TRIM_CHARS).Replace("\\", "")) : null;
        return row;
    }

    // Commas are not taken for group separators: "1,5" is one and a half, and "1,2,3" a list.
    static object ReadCell(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : text;
}
