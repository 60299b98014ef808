namespace Wishnook.Game.Forest;

/// <summary>Shows the pet that has just been caught, and closes by itself.</summary>
public sealed class MonsterCatchedPopup : Menu
{
    public Image monsterIcon = null!;
    public Animator anim = null!;
    public float autoHideTime = 3, closeDelay = 0.5f;

    [Transient] Tween? timer;
    bool closing;

    public void SetIcon(Sprite sprite) => monsterIcon.Sprite = sprite;

    public override void Show()
    {
        base.Show();
        After(autoHideTime, AutoHide);
    }

    // A timer left running would close whichever window came next.
    public override void Hide()
    {
        base.Hide();
        timer?.Kill();
        closing = false;
    }

    public void Close() => AutoHide();

    public void AutoHide()
    {
        if (closing || !Entity.IsActive)
            return;
        closing = true;
        anim.SetTrigger("FadeOut");
        After(closeDelay, CloseIfCurrent);
    }

    void After(float seconds, Action action)
    {
        timer?.Kill();
        timer = Tween.DelayedCall(this, seconds, action).Unscaled();
    }
}
