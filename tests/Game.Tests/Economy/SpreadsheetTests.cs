/*
 * Checks the path from sheet text to game values: CSVReader splits the text into rows,
 * ItemRowParser reads typed cells by column, and a database row pushes its value into a reward.
 * The sheet is registered as a resource under the name "sheet", which ReadFile looks up.
 */
using System.Globalization;
using Column = Rovan.Database.ItemsDataBase.Column;

namespace Wishnook.Game.Tests.Economy;

public class SpreadsheetTests() : WorldTest(new() { Resources = { ["sheet"] = () => Sheet } })
{
    // The sheet mixes three line endings, a blank line, quoted commas, a stray backslash and a
    // last row that is too short.
    const string Sheet = "Id,\"PriceSoft\",PriceHard,ValueFloat,Checkbox\r\n\"a,b\",$3,1.5,\"1,5\", TRUE\n\nc\\,7,9\r";

    [Fact]
    public void CellsAreReadByColumnInAnyLocale()
    {
        // Russian uses a decimal comma, yet both "1,5" and plain figures must be read alike.
        CultureInfo.CurrentCulture = new("ru-RU");
        var header = Enum.GetNames<Column>().ToDictionary(name => name);
        var rows = CSVReader.ReadFile("sheet").ConvertAll(row => new PetsDatabase.ItemRowParser(header, row));

        Assert.Equal(
            [("a,b", 3f, 0, 1.5f, true), ("c", 7f, 7, 0f, false)],
            rows.Select(row => (row.Id, row.PriceSoft, row.Price, row.ValueFloat, row.Checkbox)));
        Assert.Equal((false, ""), (rows[1].IsContainsValue(Column.Checkbox), rows[1].GetString(Column.Checkbox)));
        // A cell missing from a short row reads as empty, but a column missing from the header
        // throws.
        Assert.Throws<KeyNotFoundException>(() => rows[0].Name);
    }

    [Fact]
    public void TitlesAloneGiveNoRowsAndAMissingFileIsAnError()
    {
        Assert.Empty(CSVReader.Read("Id,Name"));
        Assert.Throws<ArgumentException>(() => CSVReader.ReadFile("missing"));
    }

    [Fact]
    public void ARowPushesItsValueIntoItsReader()
    {
        var key = new KeyReward();
        var table = new StringIntDatabase
        {
            collection = { ["key"] = new() { valKey = "reward_score", val = 40, parametersReader = key } },
        };
        // Keys are case-sensitive, and null is simply not found.
        Assert.False(table.TryGetInfo(null, out _) || table.TryGetInfo("Key", out _));
        Assert.True(table.TryGetInfo("key", out var row));
        row.SetupTemplate();
        Assert.Equal(40, key.score);
    }
}
