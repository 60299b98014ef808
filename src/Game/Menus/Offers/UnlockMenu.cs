/*
 * Runs the payment for unlocking a device, by ad or by tickets, and reports the outcome through
 * onWatched. Both routes end in Conclude, which calls the device first and then, if paid, the
 * subclass's OnPaid and the brief button lock. Subclasses supply only the ad placement and the
 * analytics event.
 */
namespace Wishnook.Game.Menus;

/// <summary>Offers to unlock a device. The device is told the result, and closes the window.</summary>
public abstract class UnlockMenu : OfferMenu
{
    /// <summary>
    /// Called with false too, when the ad was not watched to its reward.
    /// </summary>
    public Action<bool>? onWatched;

    protected abstract string Placement { get; }

    public void ActivateForAd()
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        AdsService.Instance.ShowRewarded(watched => Conclude(watched, byAd: true), Placement);
    }

    public void ActivateForTickets()
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        // A failed payment ends here and the device hears nothing, unlike an unwatched ad, which
        // reports false.
        if (TryPayTickets())
            Conclude(paid: true, byAd: false);
    }

    protected static string PaymentEvent(bool byAd) => byAd ? "reward_watch" : "ticket_watch";

    /// <summary>After the device has been told: the place for the analytics event.</summary>
    protected abstract void OnPaid(bool byAd);

    protected override void OnCreate()
    {
        btnGetAd.Clicked += ActivateForAd;
        btnGetTicket.Clicked += ActivateForTickets;
    }

    protected override void OnEnable()
    {
        // The base subscribes to currency changes and picks the visible button, so overrides must
        // keep this call.
        base.OnEnable();
        uiSoundWindowComponent.WindowOpenSoundPlay();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Goes through Existing, so that a sound manager that is already gone is skipped.
        SoundManager.Existing?.PlayUiSound(AudioClipID.window_closed);
    }

    void Conclude(bool paid, bool byAd)
    {
        onWatched?.Invoke(paid);
        // Unpaid, the device has been told and that is all: no event is sent and the buttons stay
        // usable.
        if (!paid)
            return;
        OnPaid(byAd);
        LockButtonsBriefly();
    }
}

public sealed class GuitarMenu : UnlockMenu
{
    protected override string Placement => "rew_guitar";

    protected override void OnPaid(bool byAd) =>
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, PaymentEvent(byAd), "guitar");
}

public sealed class RoboCleanerMenu : UnlockMenu
{
    protected override string Placement => "robocleaner";

    protected override void OnPaid(bool byAd) =>
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, PaymentEvent(byAd), ("robocleaner", null));
}
