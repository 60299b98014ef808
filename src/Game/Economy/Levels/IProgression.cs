namespace Wishnook.Game.Economy;

public interface IProgression
{
    /// <summary>Counted from 0.</summary>
    int Level { get; }

    int LevelMax { get; }
    int Score { get; }
    int NextLevelScore { get; }

    int GetLevelScore(int level);

    /// <summary>The first level whose threshold, given in <paramref name="levelScore"/>, is at or above the score.</summary>
    int GetLevelOfScore(int score, out int levelScore);

    /// <summary>How far through the current level the score is, 0 to 1.</summary>
    float GetRelativeProgress();
}
