/*
 * Collects the tablet's reward by one of three routes: plain, tripled for a watched ad, or tripled
 * for tickets. Each route checks that there is a reward, works out the amount and ends in Collect,
 * which closes the menu, adds the score and empties the tablet. The showOffline flag picks the
 * variant that is drawn and the names sent to analytics. It has to be set before Show, and Close
 * clears it.
 */
namespace Wishnook.Game.Menus;

/// <summary>Pays out what the tablet has earned: once, or three times over for an ad or tickets.</summary>
public sealed partial class PetTabMenu : OfferMenu
{
    const int Multiplier = 3;

    public PetTab tab = null!;
    public Button btnClaim = null!;

    /// <summary>The two variants: greeting a player who comes back, and the everyday one.</summary>
    public Entity offlineHeader = null!, normalHeader = null!, offlinePanel = null!, normalPanel = null!;

    public bool showOffline { get; private set; }

    /// <summary>Before it is shown.</summary>
    public void ShowOffline() => showOffline = true;

    public override void Initialize()
    {
        btnClaim.Clicked += Claim;
        btnGetAd.Clicked += ClaimX3ForWatchAd;
        btnGetTicket.Clicked += ClaimX3ForTicket;
    }

    public override void Show()
    {
        uiSoundWindowComponent.WindowOpenSoundPlay();
        // Set at each showing, so exactly one of the two variants is active, whichever was shown
        // last.
        offlineHeader.ActiveSelf = offlinePanel.ActiveSelf = showOffline;
        normalHeader.ActiveSelf = normalPanel.ActiveSelf = !showOffline;
        base.Show();
    }

    public override void Hide()
    {
        uiSoundWindowComponent.WindowCloseSoundPlay();
        base.Hide();
    }

    public void Close()
    {
        // The greeting is for one visit: the next showing is the everyday variant unless
        // ShowOffline is called again. Hide by itself leaves the flag as it is.
        showOffline = false;
        CloseIfCurrent();
    }

    public void Claim()
    {
        if (tab.reward <= 0)
            return;
        // Read before Collect, which closes the menu and so clears showOffline.
        var occasion = showOffline ? "start_window_collect " : "main_window_collect";
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "idle_game", occasion);
        Collect(tab.reward);
    }

    public void ClaimX3ForWatchAd()
    {
        if (tab.reward <= 0)
            return;
        // Fixed before the ad starts. By the time the event is sent, Collect has cleared
        // showOffline, and the name would come out as the everyday one.
        var placement = showOffline ? "rew_idle_start_x3" : "rew_idle_main_x3";
        AdsService.Instance.ShowRewarded(watched =>
        {
            if (!watched)
                return;
            // The reward is read when the ad is over, so what the tablet earns in the meantime is
            // tripled as well. An ad that is not watched pays nothing and leaves the menu open.
            Collect(tab.reward * Multiplier);
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "reward_watch", (placement, null));
        }, placement);
    }

    public void ClaimX3ForTicket()
    {
        // The reward is checked first, so no tickets are taken when there is nothing to triple.
        if (tab.reward > 0 && TryPayTickets())
            Collect(tab.reward * Multiplier);
    }

    /// <summary>
    /// The callers work out the amount before Drop runs, so emptying the tablet cannot change what
    /// is paid: a reward of 25 adds 25 or 75.
    /// </summary>
    void Collect(int amount)
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        Close();
        GameController.Instance.AddScore(amount);
        tab.Drop();
    }
}
