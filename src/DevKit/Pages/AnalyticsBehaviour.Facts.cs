/*
 * Builds two groups of monospaced text tables, one for live statistics and one for facts about the
 * system. Both have a local Refresh that rewrites the tables and is also tied to a button. The
 * statistics are refreshed by the performance sampler as well, so they are throttled, while the
 * system facts change only when the group is built or the button is pressed.
 */
namespace Tessary.DevPanel;

public sealed partial class AnalyticsBehaviour
{
    const float STATS_UPDATE_RATE = 0.25f;
    const string NameColor = "#BCBCBC";
    const char Tick = '✓', Cross = '×';

    readonly StandardSystemInformationService sysInfoService = new();
    float nextUpdate;

    TextFieldWidget? AddTable(string label, GroupWidget? group = null)
    {
        if (TextFieldWidget.Create(DevMenu, label, group: group) is not { } table)
            return null;
        table.RichText = true;
        table.FontStyle = FontStyle.Monospaced;
        table.TextBestFit = false;
        table.TextSize = 60;
        return table;
    }

    void AddStatistics()
    {
        var table = AddTable("Statistics");
        table?.PlaceholderText = "Press Refresh, or enable the performance analytics";
        GroupWidget.Create(DevMenu, "Statistics", isCollapsed: false, null, ButtonWidget.Create(DevMenu, null, "Refresh", Refresh), table);
        // The sampler may finish updates far more often than the table can usefully change, so
        // Refresh itself limits the rate. The button goes through the same limit.
        PerformanceAnalytics.OnUpdateFinished += Refresh;
        Refresh();

        void Refresh()
        {
            // A missing or inactive table fails the pattern, so no text is built for it. At 0.25
            // seconds, a refresh at 10.00 blocks others until 10.25.
            if (table is not { Entity.IsActive: true } || Time.Unscaled < nextUpdate)
                return;
            nextUpdate = Time.Unscaled + STATS_UPDATE_RATE;
            table.Text = StandardSystemInformationService.InfoBlockToString(StandardSystemInformationService.GetStatisticsSet(), NameColor, Tick, Cross);
        }
    }

    void AddSystemInfo()
    {
        // Shared by both local functions, so the copy button takes the text of the latest refresh.
        var total = "";
        List<(string Category, TextFieldWidget? Table)> tables = [];
        var group = GroupWidget.Create(DevMenu, "System Info");
        ButtonWidget.Create(DevMenu, null, "Refresh", Refresh, group);
        ButtonWidget.Create(DevMenu, null, "Copy to Clipboard", () => total.CopyToClipboard(), group);
        tables.AddRange(sysInfoService.GetCategories().Select(category => (category, AddTable(category, group))));
        Refresh();

        void Refresh()
        {
            total = "";
            foreach (var (category, table) in tables)
            {
                var block = sysInfoService.GetDefaultSetString(category, NameColor, Tick, Cross);
                // A table that could not be made is skipped, but its block still goes into the
                // copied text.
                table?.Text = block;
                total += $"{category.ToUpperInvariant()}\n{block}\n\n";
            }
        }
    }
}
