/*
 * Chooses the button's sprite from the ball count at the start and again on currency changes; only
 * the picture changes, not whether the button can be pressed.
 */
namespace Wishnook.Game.Forest;

/// <summary>Greys a button while the player has no balls.</summary>
public sealed class MakeButtonGray : Component
{
    public Image imgButton = null!;
    public Sprite normalSprite = null!, graySprite = null!;

    public void ApplyButtonState() => imgButton.Sprite = MonsterBallsManager.BallsCount < 1 ? graySprite : normalSprite;

    protected override void OnStart()
    {
        CurrencyManager.Instance.OnCurrencyValueChange += OnCurrencyChanged;
        ApplyButtonState();
    }

    /// <summary>
    /// Instance could create a new manager during teardown; Existing cannot.
    /// </summary>
    protected override void OnDestroy() => CurrencyManager.Existing?.OnCurrencyValueChange -= OnCurrencyChanged;

    void OnCurrencyChanged(CurrencyType type) => ApplyButtonState();
}
