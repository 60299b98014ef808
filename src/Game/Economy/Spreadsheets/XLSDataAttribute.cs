namespace Rovan.Database;

/// <summary>Names the spreadsheet cell that a field is imported from.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class XLSDataAttribute : Attribute
{
    public int sheet;
    public int column;
    public int row;
}

/// <summary>The base of tables whose fields are imported cell by cell.</summary>
public abstract class XLSDatabase : Asset;
