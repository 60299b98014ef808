/*
 * Connects the offer's button to an action that Show stores and the first tap uses up; later taps
 * find null and do nothing until the next Show.
 */
namespace Wishnook.Game.Ads;

/// <summary>A booster's place on the HUD.</summary>
public class BoosterContainerVisual : Component
{
    public Button activateBoosterButton = null!;

    Action? onAction;

    public virtual void Initialize(Booster booster) => activateBoosterButton.Clicked += OnButtonBoosterClick;

    /// <summary>Only the first tap on an offer counts.</summary>
    public virtual void OnButtonBoosterClick()
    {
        var action = onAction;
        // Cleared before the call, so an action that shows a new offer keeps its fresh action.
        onAction = null;
        action?.Invoke();
    }

    public virtual void Show(bool immediately, Action onAction) => this.onAction = onAction;

    public virtual void Hide(bool immediately) { }

    public void SetBattleInteractableStatus(bool status) => activateBoosterButton.Interactable = status;

    protected override void OnDestroy() => activateBoosterButton.RemoveAllHandlers();
}
