/*
 * Gives item tables one shared set of spreadsheet columns and a parser that reads a row through
 * them. The enum sits in the non-generic class, so every ItemsDataBase<T> uses the same Column
 * type. Each property of ItemRowParser reads its cell anew through RowParser, which finds the
 * title in the header and then the cell in the row.
 */
using Column = Rovan.Database.ItemsDataBase.Column;

namespace Rovan.Database;

public static class ItemsDataBase
{
    /// <summary>The columns that an item table's spreadsheet may have.</summary>
    public enum Column
    {
        Id, Description, Name, PriceReal, PriceSoft, PriceHard, Type, Shop, Localization, IsLockedOnStart,
        Dropdown, Dropdown2, Dropdown3, Checkbox, Checkbox2, Checkbox3, Count, Order,
        ValueFloat, ValueFloat2, ValueFloat3, Model, ValueBool, ValueBool2, ValueBool3, Ignore,
        Icon, Icon2, Icon3, String, String2, String3,
    }
}

/// <summary>A table whose spreadsheet uses the shared item columns.</summary>
public abstract class ItemsDataBase<T> : DataBase<T, ItemsDataBase<T>.ItemRowParser> where T : class
{
    public sealed class ItemRowParser(Dictionary<string, string> header, Dictionary<string, object?> row)
        : RowParser<Column>(header, row), IAssetData
    {
        public string Id => GetString(Column.Id);
        public string Description => GetString(Column.Description);
        public string Name => GetString(Column.Name);
        /// <summary>
        /// Text prices are accepted too: "$4.99" reads as 4.99 and "1,5" as 1.5.
        /// </summary>
        public float PriceReal => ParseFloat(Column.PriceReal);
        public float PriceSoft => ParseFloat(Column.PriceSoft);
        public float PriceHard => ParseFloat(Column.PriceHard);
        public string Type => GetString(Column.Type);
        public string Shop => GetString(Column.Shop);
        public string Localization => GetString(Column.Localization);
        /// <summary>
        /// Only the words true and false parse, in any letter case, so a cell holding 1 reads as
        /// false.
        /// </summary>
        public bool IsLockedOnStart => ParseBool(Column.IsLockedOnStart);
        public string Dropdown => GetString(Column.Dropdown);
        public string Dropdown2 => GetString(Column.Dropdown2);
        public string Dropdown3 => GetString(Column.Dropdown3);
        public bool Checkbox => ParseBool(Column.Checkbox);
        public bool Checkbox2 => ParseBool(Column.Checkbox2);
        public bool Checkbox3 => ParseBool(Column.Checkbox3);
        /// <summary>
        /// A fraction is cut off, so 2.7 reads as 2.
        /// </summary>
        public int Count => GetInt(Column.Count);
        public int Order => GetInt(Column.Order);
        public float ValueFloat => ParseFloat(Column.ValueFloat);
        public float ValueFloat2 => ParseFloat(Column.ValueFloat2);
        public float ValueFloat3 => ParseFloat(Column.ValueFloat3);
        public string Model => GetString(Column.Model);
        public bool ValueBool => ParseBool(Column.ValueBool);
        public bool ValueBool2 => ParseBool(Column.ValueBool2);
        public bool ValueBool3 => ParseBool(Column.ValueBool3);
        public bool Ignore => ParseBool(Column.Ignore);
        public string Icon => GetString(Column.Icon);
        public string Icon2 => GetString(Column.Icon2);
        public string Icon3 => GetString(Column.Icon3);
        public string ValueString => GetString(Column.String);
        public string ValueString2 => GetString(Column.String2);
        public string ValueString3 => GetString(Column.String3);

        /// <summary>The soft price, else the hard one. Only a whole number counts.</summary>
        public int Price => GetValue(Column.PriceSoft) as int? ?? GetValue(Column.PriceHard) as int? ?? 0;

        /// <summary>
        /// The member's name is the key into the header, so renaming a Column member changes which
        /// header entry is looked up.
        /// </summary>
        protected override string GetStringColumn(Column column) => column.ToString();
    }
}
