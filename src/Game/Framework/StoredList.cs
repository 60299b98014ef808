namespace Wishnook.Game.Framework;

/// <summary>Lists in the save: one key with the count, and a numbered key for each slot.</summary>
public static class StoredList
{
    const int LongestList = 1000;

    /// <summary>When the count is damaged, the slots are counted instead.</summary>
    public static int Count(string countKey, string slotKey) =>
        !Prefs.Has(countKey) ? 0
        : Prefs.GetInt(countKey, -1) is >= 0 and <= LongestList and var count ? count
        : Enumerable.Range(0, LongestList).TakeWhile(slot => Prefs.Has(slotKey + slot)).Count();
}
