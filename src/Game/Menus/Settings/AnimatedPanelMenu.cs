namespace Wishnook.Game.Menus;

/// <summary>The settings or languages window: a panel whose controls are blocked while its animator opens or closes it.</summary>
public abstract class AnimatedPanelMenu : Menu
{
    public Image blackoutImage = null!;
    public Animator settingsWindowAnimator = null!;
    public string openPanelAnimationKey = "Open", idlePanelAnimationKey = "Idle";
    public string closePanelAnimationKey = "Close", hidePanelAnimationKey = "Hide";
    public Button closeWindowButton = null!;

    protected abstract Entity Panel { get; }

    /// <summary>The open animation's last event.</summary>
    public void OnOpenPanelProcessComplete() => SetInteractable(true);

    /// <summary>The close animation's last event.</summary>
    public void OnClosePanelProcessComplete() => SetShown(false);

    protected abstract void SetInteractable(bool interactable);

    protected void Reveal()
    {
        SetShown(true);
        SetInteractable(false);
    }

    protected void Dismiss(bool isImmediately)
    {
        SetInteractable(false);
        settingsWindowAnimator.Play(isImmediately ? hidePanelAnimationKey : closePanelAnimationKey);
        if (isImmediately)
            SetShown(false);
    }

    void SetShown(bool shown) => Entity.ActiveSelf = blackoutImage.Entity.ActiveSelf = Panel.ActiveSelf = shown;
}
