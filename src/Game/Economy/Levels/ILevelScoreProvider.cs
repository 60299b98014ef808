namespace Wishnook.Game.Economy;

public interface ILevelScoreProvider
{
    /// <summary>The total score at which a level begins: 0 for level 0, and strictly growing from there.</summary>
    int GetLevelScore(int level);
}

/// <summary>Thresholds from a list, and <paramref name="defaultVal"/> more for each level beyond it.</summary>
public sealed class ListLevelScore(int defaultVal, IEnumerable<int> thresholds) : ILevelScoreProvider
{
    readonly List<int> list = [.. thresholds];

    public int GetLevelScore(int level) =>
        level < 1 ? 0
        : level < list.Count ? list[level]
        : list.LastOrDefault() + defaultVal * (level - list.Count + 1);
}

/// <summary>Each level takes <paramref name="stepDelta"/> more than the one before.</summary>
public sealed class ProgressiveLevelScore(int firstStep, int stepDelta) : ILevelScoreProvider
{
    public int GetLevelScore(int level) => level * firstStep + level * (level - 1) * stepDelta / 2;
}
