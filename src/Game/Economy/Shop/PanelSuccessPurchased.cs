namespace Wishnook.Game.Economy;

/// <summary>Celebrates one grant over the shop. A tap cuts it short.</summary>
public sealed class PanelSuccessPurchased : Component
{
    public const string HideTrigger = "Hide";

    public Label Text = null!;
    public Image Image = null!;

    /// <summary>Its only event ends the hiding.</summary>
    public Animator anim = null!;

    public float shownDelay = 3;

    bool wasShown, wasHidden;

    public event Action? OnShown, OnHidden;

    public void TriggerShown()
    {
        if (wasShown)
            return;
        wasShown = true;
        OnShown?.Invoke();
    }

    public void PlayHide()
    {
        // Behind another window the animation would never end.
        if (IsActive)
            anim.SetTrigger(HideTrigger);
        else
            TriggerHidden();
    }

    public void TriggerHidden()
    {
        if (wasHidden)
            return;
        wasHidden = true;
        Entity.Destroy();
        OnHidden?.Invoke();
    }

    public void OnTap()
    {
        Attempt(TriggerShown);
        Attempt(TriggerHidden);
    }

    protected override void OnCreate()
    {
        anim.EventFired += _ => TriggerHidden();
        SoundManager.Instance.PlayUiSound(AudioClipID.buying_product);
        ScheduleManager.Instance.Schedule(this, shownDelay, TriggerShown, useUnscaledTime: true);
    }

    // The panel covers the screen, so it must go whatever its listeners do.
    static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Error("Exception: " + exception);
        }
    }
}
