namespace Wishnook.Game.Economy;

/// <summary>Offers hearts for sale only between the first levels and the last.</summary>
public sealed class OrvelleBonusButtonVisualController : Component
{
    public Entity bonusButton = null!;
    public int _minimalNeededLevel = 1;

    protected override void OnEnable() => bonusButton.ActiveSelf = GameController.Existing?.Progression is { } progression
        && progression.Level >= _minimalNeededLevel && progression.Level < progression.LevelMax;
}
