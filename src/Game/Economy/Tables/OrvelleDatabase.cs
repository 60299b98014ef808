namespace Rovan.Database;

/// <summary>The season pass: its marks, the levels and the house's places for pets. Levels count from 1 here.</summary>
public sealed class OrvelleDatabase : ItemsDataBase<OrvellePointInfo>
{
    public List<OrvellePointInfo> points = [];

    /// <summary>Each level, and the score that it takes to get there from the one before.</summary>
    public List<SerializablePair<int, int>> levelScore = [];

    /// <summary>Each number of places, and the level from which it applies.</summary>
    public List<SerializablePair<int, int>> slotIndex = [];

    public IReadOnlyList<OrvellePointInfo> Points => points;

    public int GetSlotIndexByLevel(int level) => slotIndex.TakeWhile(slots => slots.value <= level).LastOrDefault()?.key ?? 0;

    public int GetLevelBySlotIndex(int index) => slotIndex.Find(slots => slots.key == index)?.value ?? 0;
}

/// <summary>A mark of the season pass.</summary>
public sealed class OrvellePointInfo : Asset
{
    public string Id = "";
    public Reward.RewardType RewardType;
    public int Score;
    public int Level;
    public string RewardId = "";
    public Reward Reward = null!;
}
