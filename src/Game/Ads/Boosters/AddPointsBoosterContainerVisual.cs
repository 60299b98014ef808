/*
 * Plays the clips that bring a score offer in and out, and ties the button's lock to them. Show
 * stores the tap's action through the base class and starts a clip, and Hide locks the button
 * before its own clip starts.
 */
namespace Wishnook.Game.Ads;

public sealed class AddPointsBoosterContainerVisual : BoosterContainerVisual
{
    public Label addedCountScoreText = null!;
    public Animator animator = null!;
    public string idleAnimation = "", appearAnimation = "", hideAnimation = "";

    /// <summary>
    /// Starts true, so a Hide before the first Show does nothing.
    /// </summary>
    bool isHideAnimationActive = true;

    public override void Initialize(Booster booster)
    {
        base.Initialize(booster);
        if (booster is PlusScoreBooster plus)
            addedCountScoreText.Text = $"+{plus.AddingScore}";
    }

    public override void Show(bool immediately, Action onAction)
    {
        base.Show(immediately, onAction);
        animator.Play(immediately ? idleAnimation : appearAnimation);
        // The idle clip skips the appearing, so the button is unlocked here.
        if (immediately)
            OnButtonClickable();
        isHideAnimationActive = false;
    }

    public override void Hide(bool immediately)
    {
        if (isHideAnimationActive)
            return;
        isHideAnimationActive = true;
        OnButtonUnclickable();
        // Starting at 1 puts the clip at its end, so the offer is gone at once.
        animator.Play(hideAnimation, normalizedTime: immediately ? 1 : 0);
    }

    /// <summary>The appear clip must call this, or the offer can never be taken.</summary>
    public void OnButtonClickable() => SetBattleInteractableStatus(true);

    public void OnButtonUnclickable() => SetBattleInteractableStatus(false);
}
