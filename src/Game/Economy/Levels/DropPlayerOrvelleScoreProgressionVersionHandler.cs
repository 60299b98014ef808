using Module.General.VersionHandler;

namespace Wishnook.Game.Economy;

/// <summary>Moves a score saved under the old level table onto the season pass's, keeping the level and the share of it.</summary>
public sealed class DropPlayerOrvelleScoreProgressionVersionHandler : Asset, IVersionChangeHandler
{
    public const string MAKE_DROP_KEY = "DropPlayerOrvelleScoreProgressionVersionHandler";

    const string ProgressionSaveKey = StringConstants.PROGRESSION_KEY;

    // One point makes up for rounding down, unless it might tip the player into the next level.
    const float ADD_ONE_SCORE_PERCENTAGE_CHECKER = 0.8f;

    /// <summary>Saves of earlier versions are converted.</summary>
    public string conversionVersion = "1.7.0.0";

    public List<SerializablePair<int, int>> oldScores = [];
    public int maxLevel = 27;
    public OrvelleDatabase orvelleDatabase = null!;

    public VersionComparer VersionComparer => VersionComparer.Greater;

    public void Execute(VersionChangeInfo info)
    {
        if (info.ComparisonResult != VersionComparisonResult.Upgrade
            || info.LastVersionNumber >= VersionHandler.AppVersionToInt(conversionVersion)
            || Prefs.Has(MAKE_DROP_KEY))
            return;

        var old = Progression.OfHouse(oldScores, maxLevel);
        var share = old.GetRelativeProgress();
        var levelStart = orvelleDatabase.levelScore.TakeWhile(step => step.key <= old.Level + 1).Sum(step => step.value);
        Prefs.SetInt(ProgressionSaveKey, levelStart);

        var moved = Progression.OfHouse(orvelleDatabase.levelScore, maxLevel);
        var score = levelStart + (int)(share * (moved.NextLevelScore - moved.CurrentLevelScore));
        Prefs.SetInt(ProgressionSaveKey, score > 0 && share < ADD_ONE_SCORE_PERCENTAGE_CHECKER ? score + 1 : score);
        Prefs.SetString(MAKE_DROP_KEY, App.Version);
    }
}
