namespace Wishnook.Game.Economy;

/// <summary>Turns a stored score into a level.</summary>
[Shared]
public sealed class Progression : IProgression
{
    const int StepBeyondTable = 50;

    readonly string prefsKey;
    readonly ILevelScoreProvider levelScoreProvider;
    List<int> marks = [];
    List<string> marksIDs = [];

    public Progression(string prefsKey, ILevelScoreProvider levelScoreProvider, int maxLevel)
    {
        this.prefsKey = prefsKey;
        this.levelScoreProvider = levelScoreProvider;
        LevelMax = maxLevel;
        Score = Math.Max(Prefs.GetInt(prefsKey), 0);
        SettleLevel();
    }

    /// <summary>The new level and the cap; once for an addition, however many levels it passed.</summary>
    public event Action<int, int>? onNextLevelReached;

    /// <summary>The mark's index and id.</summary>
    public event Action<int, string>? onMarkReached;

    public int Level { get; private set; }
    public int LevelMax { get; }
    public int Score { get; private set; }
    public IReadOnlyList<int> Marks => marks;
    public int CurrentLevelScore => GetLevelScore(Level);
    public int NextLevelScore => GetLevelScore(Level + 1);

    /// <summary>The player's own score, measured against a table of steps from each level to the next.</summary>
    public static Progression OfHouse(IEnumerable<SerializablePair<int, int>> steps, int maxLevel) =>
        new(StringConstants.PROGRESSION_KEY, new ListLevelScore(StepBeyondTable, GetProgressionList(steps)), maxLevel);

    /// <summary>The running sums of the steps.</summary>
    public static List<int> GetProgressionList(IEnumerable<SerializablePair<int, int>> steps)
    {
        var sum = 0;
        return [.. steps.Select(step => sum += step.value)];
    }

    public int GetLevelScore(int level) => levelScoreProvider.GetLevelScore(level);

    public int GetLevelOfScore(int score, out int levelScore)
    {
        var level = 0;
        while ((levelScore = GetLevelScore(level)) < score)
            level++;
        return level;
    }

    public float GetRelativeProgress() => (float)(Score - CurrentLevelScore) / (NextLevelScore - CurrentLevelScore);

    public float GetRelativeProgress(float startOffset, float endOffset) => float.Lerp(startOffset, endOffset, GetRelativeProgress());

    /// <param name="marks">Ascending scores.</param>
    public void SetAbsoluteMarks(List<int> marks, List<string> marksIDs)
    {
        this.marks = [.. marks];
        this.marksIDs = [.. marksIDs.Take(marks.Count)];
    }

    /// <returns>The indexes of the marks crossed.</returns>
    public List<int> AddScore(int score)
    {
        if (score < 0)
            return [];
        var old = Score;
        Score = int.CreateSaturating((long)old + score);
        Prefs.SetInt(prefsKey, Score);
        if (SettleLevel())
            onNextLevelReached?.Invoke(Level, LevelMax);
        SoundManager.Instance.PlayUiSound(AudioClipID.points_collect);

        var crossed = Enumerable.Range(0, marks.Count).Where(i => old < marks[i] && marks[i] <= Score).ToList();
        foreach (var index in crossed)
            onMarkReached?.Invoke(index, marksIDs[index]);
        return crossed;
    }

    public void SubtractScore(int score, bool canReduceLevel)
    {
        if (score < 0)
            return;
        Score = Math.Max(Score - score, canReduceLevel ? 0 : CurrentLevelScore);
        SettleLevel();
        Prefs.SetInt(prefsKey, Score);
    }

    /// <summary>True when the level moved. Going past the cap does not count, and sets the score back to the cap's threshold.</summary>
    bool SettleLevel()
    {
        var before = Level;
        while (Score < CurrentLevelScore)
            Level--;
        while (Level <= LevelMax && Score >= NextLevelScore)
            Level++;
        if (Level <= LevelMax)
            return Level != before;
        Level = LevelMax;
        Score = CurrentLevelScore;
        return false;
    }
}
