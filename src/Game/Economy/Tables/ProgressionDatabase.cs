/*
 * Stores the progression levels and their scores; the read-only properties return the same lists,
 * so changes to the fields show through them.
 */
namespace Rovan.Database;

public sealed class ProgressionDatabase : ItemsDataBase<ProgressionLevelInfo>
{
    public List<ProgressionLevelInfo> levels = [];
    public List<SerializablePair<int, int>> levelScore = [];

    public IReadOnlyList<ProgressionLevelInfo> Levels => levels;
    public IReadOnlyList<SerializablePair<int, int>> LevelScore => levelScore;
}

public sealed class ProgressionLevelInfo : Asset
{
    public int Level;
    public int Score;
}
