/*
 * Checks how a stored score turns into a level, which events an addition raises, and how a score
 * from an older version is carried over. The score lives in Prefs under one key, so a test writes
 * it there before it builds a Progression or runs the version step. The tests share one small
 * table of steps.
 */
using Module.General.VersionHandler;

namespace Wishnook.Game.Tests.Economy;

public class ProgressionTests : WorldTest
{
    const string Key = "NextPetProgress";

    /// <summary>
    /// With maxLevel 3 the next threshold is 350. A stored 349 is kept, while 350 and above fall
    /// back to 300, where level 3 starts, and a negative score reads as 0.
    /// </summary>
    [Theory]
    [InlineData(120, 1, 120)]
    [InlineData(349, 3, 349)]
    [InlineData(350, 3, 300)]
    [InlineData(int.MaxValue, 3, 300)]
    [InlineData(-7, 0, 0)]
    public void AStoredScoreGivesItsLevel(int stored, int level, int score)
    {
        Prefs.SetInt(Key, stored);
        var progression = NewProgression();
        Assert.Equal((level, score), (progression.Level, progression.Score));
    }

    [Fact]
    public void AnAdditionAnnouncesItsFinalLevelAndEachMarkCrossed()
    {
        var (progression, heard) = (NewProgression(), new List<string>());
        progression.SetAbsoluteMarks([50, 260, 900], ["a", "b", "c"]);
        progression.onNextLevelReached += (level, _) => heard.Add($"level {level}");
        progression.onMarkReached += (_, id) => heard.Add(id);

        Assert.Equal([0, 1], progression.AddScore(275));
        // 275 lies half way between 250 and 300.
        Assert.Equal(0.5f, progression.GetRelativeProgress());
        Assert.Equal((3, 300), (progression.GetLevelOfScore(251, out var threshold), threshold));
        progression.AddScore(-5);
        // Taking 99 from the score would drop it below 250, where level 2 starts, so it stops
        // there. Mark b at 260 is then ahead again, and the next addition announces it a second
        // time.
        progression.SubtractScore(99, canReduceLevel: false);
        progression.AddScore(200);

        Assert.Equal(["level 2", "a", "b", "b"], heard);
        Assert.Equal((300, 450), (progression.Score, Prefs.GetInt(Key)));
    }

    // Thresholds 0, 100, 250, 300, 350: a score on one belongs to its level, a score past it to the next.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 100)]
    [InlineData(250, 2, 250)]
    [InlineData(300, 3, 300)]
    [InlineData(301, 4, 350)]
    public void AScoreIsReachedAtTheFirstLevelWhoseThresholdHoldsIt(int score, int level, int threshold)
    {
        var progression = NewProgression();
        Assert.Equal((level, threshold), (progression.GetLevelOfScore(score, out var found), found));
    }

    /// <summary>
    /// The old steps put thresholds at 0, 10 and 30. A score of 20 is half way through its level,
    /// and 176 is about half way from 100 to 250. The step runs twice, and the second run must not
    /// convert 176 again.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0.0", 0)]
    [InlineData(20, "1.6.0", 176)]
    [InlineData(28, "1.6.0", 235)]
    [InlineData(20, "1.7.0", 20)]
    public void AnOldScoreKeepsItsLevelAndShareOnce(int stored, string lastVersion, int converted)
    {
        Prefs.SetInt(Key, stored);
        var step = new DropPlayerOrvelleScoreProgressionVersionHandler
        {
            oldScores = Steps(0, 10, 20),
            orvelleDatabase = new() { levelScore = Steps(0, 100, 150) },
        };
        var upgrade = new VersionChangeInfo(VersionComparisonResult.Upgrade, 2_000_000, VersionHandler.AppVersionToInt(lastVersion));
        step.Execute(upgrade);
        step.Execute(upgrade);
        Assert.Equal(converted, Prefs.GetInt(Key));
    }

    static Progression NewProgression() => Progression.OfHouse(Steps(0, 100, 150), maxLevel: 3);

    /// <summary>
    /// Levels are numbered from 1, and each step adds to the one before: 0, 100, 150 put the
    /// thresholds at 0, 100 and 250.
    /// </summary>
    static List<SerializablePair<int, int>> Steps(params int[] steps) =>
        [.. steps.Select((step, i) => new SerializablePair<int, int>(i + 1, step))];
}
