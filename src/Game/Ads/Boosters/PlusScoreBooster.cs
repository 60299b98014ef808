namespace Wishnook.Game.Ads;

public sealed class PlusScoreBooster : Booster
{
    public GameController? _gameController;
    public int addingScore = 25;

    /// <summary>It is offered only above this level.</summary>
    public int minimalNeededProgressionLevel = 1;

    /// <summary>The icon that flies; without one, the usual.</summary>
    public Entity? scorePrefab;

    public int AddingScore => addingScore;

    public override bool CanActivate => _gameController?.Progression is { } progression
        && minimalNeededProgressionLevel < progression.Level && progression.Level < progression.LevelMax;

    public override void ActivateBooster()
    {
        _gameController?.AddScore(addingScore, scorePrefab);
        base.ActivateBooster();
    }
}
