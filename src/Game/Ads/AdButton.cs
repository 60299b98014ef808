/*
 * Offers one reward for either of two payments and keeps the matching button on show. OnEnable and
 * later ticket changes run UpdateButtonsState, which picks the button; its click leads to
 * ActivateForAd or ActivateForTickets, and both end in Reward. Reward raises OnClick, sends the
 * analytics if wanted and then locks both buttons for a second.
 */
namespace Wishnook.Game.Ads;

/// <summary>An offer's two buttons: it is paid with tickets while the player has enough, and otherwise by watching an ad.</summary>
public class AdButton : Component
{
    const float LockSeconds = 1;

    public Button buttonAd = null!, buttonTickets = null!;
    public int ticketsPrice = 1;
    public bool canUseTickets = true;
    public Label? lblTicketsPrice;

    /// <summary>Shown together with the tickets button.</summary>
    public Entity? ticketsWallet;

    public string placement = "rew_button";

    /// <summary>An event's name, then its parameters' names and values in turn, all separated by '>'.</summary>
    public string adAnalyticsKey = "reward_watch", tickestsAnalyticsKey = "ticket_watch";

    public AnalyticsProviderType analyticsProviders = AnalyticsProviderType.AppMetrica;
    public bool sendAnalytics;

    public enum ButtonType { Ad, Ticket }

    /// <summary>The reward: raised once for each payment.</summary>
    public event Action? OnClick;

    public ButtonType LastButtonType { get; set; }

    bool HasTickets => CurrencyManager.Instance.IsCurrencyEnough(CurrencyType.Ticket, ticketsPrice);

    /// <summary>
    /// Pays the way the visible button would, so it relies on UpdateButtonsState having run.
    /// </summary>
    public void Clicked()
    {
        if (buttonAd.Entity.ActiveSelf)
            ActivateForAd();
        else
            ActivateForTickets();
    }

    public void ActivateForAd()
    {
        SoundManager.Instance.PlayUiSound(AudioClipID.button);
        AdsService.Instance.ShowRewarded(success =>
        {
            // Set ahead of Reward so that an OnClick handler can read how it was paid; an ad that
            // failed sets it too.
            LastButtonType = ButtonType.Ad;
            if (success)
                Reward("[AB] ActivateForAd", adAnalyticsKey);
        }, placement);
    }

    public void ActivateForTickets()
    {
        SoundManager.Instance.PlayUiSound(AudioClipID.button);
        // Asked again at the tap, since this is public and may run while the tickets button is
        // hidden.
        if (!HasTickets)
            return;
        LastButtonType = ButtonType.Ticket;
        CurrencyManager.Instance.SubtractCurrencyValue((CurrencyType.Ticket, ticketsPrice));
        Reward("[AB] ActivateForTickets", tickestsAnalyticsKey);
    }

    public void UpdateButtonsState()
    {
        var affordable = canUseTickets && HasTickets;
        buttonAd.Entity.ActiveSelf = !affordable;
        buttonTickets.Entity.ActiveSelf = affordable;
        ticketsWallet?.ActiveSelf = affordable;
        lblTicketsPrice?.Text = $"${ticketsPrice}";
    }

    public void LockRewardButtons() => buttonAd.Interactable = buttonTickets.Interactable = false;

    /// <summary>
    /// Makes both buttons interactable, whatever they were before the lock.
    /// </summary>
    public void UnLockRewardButtons() => buttonAd.Interactable = buttonTickets.Interactable = true;

    protected virtual void SendAnalytics(string keys)
    {
        var fields = keys.Split('>');
        // "ticket_watch>place>shop" sends the event ticket_watch with place = shop, and a last
        // name without a value gets null. Names must differ, as ToDictionary throws on a repeated
        // key.
        var parameters = fields.Skip(1).Chunk(2).ToDictionary(pair => pair[0], object? (pair) => pair.ElementAtOrDefault(1));
        if (parameters.Count == 0)
            AnalyticsService.Instance.SendEvent(analyticsProviders, fields[0]);
        else
            AnalyticsService.Instance.SendEvent(analyticsProviders, fields[0], parameters);
    }

    protected override void OnCreate()
    {
        buttonAd.Clicked += ActivateForAd;
        buttonTickets.Clicked += ActivateForTickets;
    }

    protected override void OnEnable()
    {
        CurrencyManager.Instance.OnCurrencyValueChange += OnCurrencyChanged;
        UpdateButtonsState();
    }

    /// <summary>
    /// Existing may be null when the manager is gone, and then there is nothing to unsubscribe
    /// from.
    /// </summary>
    protected override void OnDisable() => CurrencyManager.Existing?.OnCurrencyValueChange -= OnCurrencyChanged;

    void OnCurrencyChanged(CurrencyType type)
    {
        if (type == CurrencyType.Ticket)
            UpdateButtonsState();
    }

    void Reward(string logLine, string analyticsKey)
    {
        Log.Error(logLine);
        OnClick?.Invoke();
        if (sendAnalytics)
            SendAnalytics(analyticsKey);
        LockRewardButtons();
        // Unscaled, so the buttons come back even while the game's time stands still.
        ScheduleManager.Instance.Schedule(this, LockSeconds, UnLockRewardButtons, useUnscaledTime: true);
    }
}
