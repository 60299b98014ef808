/*
 * Binds three row types, for whole numbers, strings and wish scores, to the shared table base,
 * each with a nested record that carries one id and its value.
 */
namespace Rovan.Database;

// Tables of one value to an id. Their "Key" fields are the spreadsheet's column titles.
public sealed class StringIntDatabase : DataBase<StringIntData, StringIntDatabase.Helper>
{
    public string idKey = "";
    public string valKey = "";

    public sealed record Helper(string Id, int val) : IAssetData;
}

public sealed class StringStringDatabase : DataBase<StringStringData, StringStringDatabase.Helper>
{
    public string idKey = "";
    public string valKey = "";

    public sealed record Helper(string Id, string val) : IAssetData;
}

public sealed class WishesDatabase : DataBase<WishData, WishesDatabase.Helper>
{
    public string idKey = "";
    public string scoreKey = "";

    public sealed record Helper(string Id, int score) : IAssetData;
}

/// <summary>
/// Derives from Asset directly and not from ValueRow, so a wish has no reader to be pushed into.
/// </summary>
public sealed class WishData : Asset
{
    public string wishId = "";
    public int score;
}
