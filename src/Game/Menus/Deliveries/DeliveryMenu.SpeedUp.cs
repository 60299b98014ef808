/*
 * Shortens the wait of the delivery on show, paid for with a rewarded ad or with tickets. Each way
 * in first checks that there is a delivery and that the price can be met, then has DeliveryManager
 * take the time off and ends in ShowSpeedUp. The animating flag keeps the menu's Update from
 * turning to the reward panel meanwhile, and _canUpdate stops the countdown while the no-ad
 * message stands in its place.
 */
namespace Wishnook.Game.Menus;

// Hurrying a delivery, for an ad or for tickets.
public sealed partial class DeliveryMenu
{
    const float SpeedUpSeconds = 1;

    public Entity panelTimer = null!, panelNoAd = null!, speedUpText = null!;
    public Label lblSpeedUpAd = null!, lblSpeedUpTickets = null!;
    public int timeReductionMinutes = DeliveryManager.SpeedUpMinutes;
    public float reduceTime = DeliveryManager.SpeedUpSeconds;
    public int blockMessageActiveSeconds = 3;
    public string getNowKey = DeliveryManager.GetNowTerm, minusMinutesKey = DeliveryManager.SpeedUpTerm;

    [Transient] Tween? noAdTimer;

    public void AccelerateForWatchAd()
    {
        if (currentDelivery is not { } delivery || !HasAd())
            return;
        // Set before the ad opens, so that a delivery that comes during it does not swap the
        // panels; an ad not watched through clears it below, and otherwise the timer in
        // ShowSpeedUp does.
        animating = true;
        AdsService.Instance.ShowRewarded(watched =>
        {
            if (watched)
                SpeedUp(delivery, "reward_watch");
            else
                animating = false;
        }, DeliveryManager.Placement);
    }

    public void AccelerateForTicket()
    {
        // The delivery is tested first, so no tickets are taken when there is nothing to hurry.
        if (currentDelivery is { } delivery && TryPayTickets())
            SpeedUp(delivery, "ticket_watch");
    }

    /// <summary>An ad, for a player who has tickets and would rather keep them.</summary>
    public void Accelerate()
    {
        if (currentDelivery is not { } delivery || !HasAd())
            return;
        DeliveryManager.Instance.Accelerate(delivery, reduceTime, () =>
        {
            animating = true;
            ShowSpeedUp(delivery);
        });
    }

    /// <summary>Tells the player when there is none.</summary>
    bool HasAd()
    {
        if (AdsService.Instance.IsAdReady(AdType.Rewarded))
            return true;
        // A second press restarts the full wait; the older timer would otherwise end the message
        // early.
        noAdTimer?.Kill();
        ShowTimer(false);
        noAdTimer = Tween.DelayedCall(this, blockMessageActiveSeconds, () => ShowTimer(true)).Unscaled();
        return false;
    }

    void ShowTimer(bool shown)
    {
        panelTimer.ActiveSelf = shown;
        panelNoAd.ActiveSelf = !shown;
        _canUpdate = shown;
        // Zero makes the next Update that runs write the time at once.
        updateInterval = 0;
    }

    void SpeedUp(Delivery delivery, string analyticsEvent)
    {
        DeliveryManager.Instance.DoAccelerate(delivery, reduceTime);
        ShowSpeedUp(delivery);
        LockButtonsBriefly();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, analyticsEvent, "delivery");
    }

    void ShowSpeedUp(Delivery delivery)
    {
        LabelSpeedUp(delivery);
        updateInterval = 0;
        speedUpText.ActiveSelf = true;
        // Runs on unscaled time, because the game is paused under this window.
        Tween.DelayedCall(this, SpeedUpSeconds, () => animating = speedUpText.ActiveSelf = false).Unscaled();
    }

    void LabelSpeedUp(Delivery delivery) => lblSpeedUpAd.Text = lblSpeedUpTickets.Text = DeliveryManager.SpeedUpText(delivery, reduceTime, timeReductionMinutes, minusMinutesKey, getNowKey);
}
