namespace Wishnook.Game.Forest;

/// <summary>The saved list of pets that have been caught but not yet sent home.</summary>
public static class CatchRecord
{
    const string NUM_CATCHED_PETS = "NumCatchedPets", PET_NAME2 = "CatchedPetName";

    /// <summary>In the order of catching.</summary>
    public static IEnumerable<string> Ids => Enumerable.Range(0, Count).Select(i => Prefs.GetString(PET_NAME2 + i));

    static int Count => StoredList.Count(NUM_CATCHED_PETS, PET_NAME2);

    public static void Add(string id)
    {
        Prefs.SetString(PET_NAME2 + Count, id);
        Prefs.SetInt(NUM_CATCHED_PETS, Count + 1);
    }

    public static void Clear() => Prefs.SetInt(NUM_CATCHED_PETS, 0);
}
