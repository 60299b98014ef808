/*
 * Hands out the facts that SystemFacts builds once per instance: as rows, as aligned text or as
 * nested dictionaries. Row values are read when the text or report is made, so a row with a getter
 * shows the figure of that moment. GetStatisticsSet stands apart: it takes its figures from
 * PerformanceAnalytics and needs its instance.
 */
namespace Module.General.Analytics.Performance;

/// <summary>Facts about the machine and the running game, by category.</summary>
public sealed class StandardSystemInformationService
{
    readonly OrderedDictionary<string, List<InfoEntry>> info = SystemFacts.CreateDefaultSet();

    /// <summary>A line for each row, with the titles coloured and the values in one column.</summary>
    public static string InfoBlockToString(IReadOnlyList<InfoEntry> rows, string nameColor, char tickChar, char crossChar)
    {
        // Titles of 4 and 10 letters give column 13, so 9 and 3 spaces follow them. DefaultIfEmpty
        // supplies 0 for no rows, where Max would throw.
        var column = rows.Select(row => row.Title.Length).DefaultIfEmpty().Max() + 3;
        return string.Join('\n', rows.Select(row =>
            $"<color={nameColor}>{row.Title}: </color>{new string(' ', column - row.Title.Length)}{Shown(row.Value)}"));

        object? Shown(object? value) => value switch
        {
            true => tickChar,
            false => crossChar,
            _ => value,
        };
    }

    public IEnumerable<string> GetCategories() => info.Keys;

    /// <summary>
    /// Returns the stored list itself, so a change to it shows in later texts and reports.
    /// </summary>
    public List<InfoEntry> GetInfo(string category)
    {
        if (info.TryGetValue(category, out var rows))
            return rows;
        Log.Error($"[SystemInformationService] Category not found: {category}");
        return [];
    }

    public string GetDefaultSetString(string category, string nameColor, char tickChar, char crossChar) =>
        InfoBlockToString(GetInfo(category), nameColor, tickChar, crossChar);

    /// <summary>
    /// Titles must be unique within a category, or ToDictionary throws.
    /// </summary>
    public Dictionary<string, Dictionary<string, object?>> CreateReport(bool includePrivate = false) => info.ToDictionary(
        category => category.Key,
        category => category.Value.Where(row => includePrivate || !row.IsPrivate).ToDictionary(row => row.Title, row => row.Value));

    /// <summary>The render counters as they stand now.</summary>
    public static List<InfoEntry> GetStatisticsSet()
    {
        var render = PerformanceAnalytics.Instance!.RenderMetrics;
        CustomProfilerRecorder[] counters = [render.Batches, render.Vertices, render.DrawCalls, render.ShadowCaster, render.SetPassCalls];
        return [.. counters.Select(counter => InfoEntry.Create(counter.Name!, Reading(counter)))];

        // CurrentValue alone would show a missing counter as 0.
        static object Reading(CustomProfilerRecorder counter) => counter.IsAvailable ? counter.CurrentValue : InfoEntry.Unavailable;
    }
}
