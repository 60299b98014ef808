using Wishnook.Game.Forest;

namespace Wishnook.Game.Menus;

/// <summary>Celebrates a level with the HUD's own ring, and claims the level's reward as it closes.</summary>
public sealed class LevelUpMenu : Menu
{
    public const string ViewId = "LevelUpMenu";

    /// <summary>What the clips call for, besides <see cref="Opened"/> and <see cref="Closed"/>: the new level, the pet boxed, the truck gone.</summary>
    public const string LevelUpCue = "LevelUp", PackedCue = "Packed", SentCue = "Sent";

    /// <summary>Plays "Open" and "Close2", on unscaled time.</summary>
    public Animator anim = null!;

    public Orvelle orvelle = null!;
    public ProgressionUI progressUI = null!;

    /// <summary>The ring, and where it lives while the window opens.</summary>
    public Button progressBar = null!;

    public Entity progressBarParent = null!;
    public CopyScale progressBarCopyScale = null!;
    public UiRect? truckIcon;

    /// <summary>What is said, and offered, for each kind of reward.</summary>
    public List<Entity> forBall = [], forPet = [];

    Entity? progressBarOriginalParent;
    Vector2 progressBarOriginalPos;
    Vector2? truckStartPos;
    int progressBarOriginalIndex;
    bool wasOpened = true, closing, goToForest;

    /// <summary>From its showing to the end of its close, even while another window has taken its place.</summary>
    public bool IsCelebrating { get; private set; }

    public void SetReward(Reward reward)
    {
        forBall.ForEach(entity => entity.ActiveSelf = reward is BallReward);
        forPet.ForEach(entity => entity.ActiveSelf = reward is PetReward);
    }

    public override void Show()
    {
        IsCelebrating = true;
        progressBar.Enabled = false;
        truckIcon?.AnchoredPosition = truckStartPos ??= truckIcon.AnchoredPosition;
        base.Show();

        // Back from under another window with the reward claimed, only the close is left to finish.
        anim.Play(closing ? "Close2" : "Open");
        if (closing)
            return;
        anim.Sample();
        LiftRing();
        SoundManager.Instance.PlayUiSound(AudioClipID.level_up_appear);
    }

    public override void Hide()
    {
        Opened();
        progressBar.Enabled = true;
        base.Hide();
    }

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        Opened();
        orvelle.RewardClaimed();
        SoundManager.Instance.PlayUiSound(AudioClipID.delivery_started);
        anim.Play("Close2");
        progressUI.HideFullfilled();
        // For a player who was quicker than the animation.
        progressUI.UpdateLevelText();
    }

    public void GoToForest()
    {
        goToForest |= !closing;
        Close();
    }

    /// <summary>Hands the ring back to the HUD.</summary>
    public void Opened()
    {
        if (wasOpened)
            return;
        wasOpened = true;
        progressBarCopyScale.dontCopy = true;
        var ring = progressBar.Entity;
        ring.SetParent(progressBarOriginalParent);
        ring.SiblingIndex = progressBarOriginalIndex;
        ring.LocalScale = Vector3.One;
        ring.Rect.AnchoredPosition = progressBarOriginalPos;
    }

    public void Closed()
    {
        if (UIManager.Instance.CurrentView != this)
            return;
        var travels = goToForest;
        IsCelebrating = closing = goToForest = false;
        GoBack();
        Events<GameEvents>.Invoke(GameEvents.OnMenuClosed, viewID);
        if (!travels)
            return;
        GoBack();
        GoToForestMenu.GoToForest();
    }

    public void OnAnimationEvent(AnimationEvent evnt)
    {
        switch (evnt.Text)
        {
            case LevelUpCue:
                progressUI.UpdateLevelText();
                progressUI.ShowFullfilled();
                break;
            case PackedCue:
                orvelle.HidePet();
                break;
            case SentCue:
                orvelle.ShowPetInBox();
                break;
            case nameof(Opened):
                Opened();
                break;
            case nameof(Closed):
                Closed();
                break;
        }
    }

    void LiftRing()
    {
        if (!wasOpened)
            return;
        var ring = progressBar.Entity;
        progressBarOriginalParent = ring.Parent;
        progressBarOriginalIndex = ring.SiblingIndex;
        progressBarOriginalPos = ring.Rect.AnchoredPosition;
        ring.SetParent(progressBarParent);
        ring.MoveToFront();
        wasOpened = false;
        progressBarCopyScale.target = ring;
        progressBarCopyScale.dontCopy = false;
    }
}
