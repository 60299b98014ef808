namespace Wishnook.Game.Forest;

/// <summary>Runs a visit to the forest.</summary>
public sealed class ForestSceneManager : AbstractSingleton<ForestSceneManager>
{
    const int MaxLevel = 99;

    public ProgressionUI progressionUI = null!;

    protected override void Initialize()
    {
        MyTime.timeScale = 1;

        // Only for show: the forest never adds score.
        progressionUI.progression = Progression.OfHouse(DatabasesManager.Instance.OrvelleDatabase.levelScore, MaxLevel);
        progressionUI.Init();
    }
}
