namespace Wishnook.Game.Ads;

/// <summary>Offers score for an interstitial. Each opening makes one request, pays once and closes once.</summary>
public sealed class InterstitialMenu : Menu
{
    const string Placement = "inter_inactivity";

    // For so long after a tap the popup waits for its ad; after that, a tap closes it.
    const float SkipSeconds = 3;

    public int addScore = 100;

    float skipTimer;
    bool requested;

    public override void Show()
    {
        base.Show();
        uiSoundWindowComponent.WindowOpenSoundPlay();
        Report("meta_activities", "inactivity_popup_show");
        (requested, skipTimer) = (false, 0);
    }

    public void WatchAd()
    {
        if (!requested)
        {
            (requested, skipTimer) = (true, SkipSeconds);
            AdsService.Instance.ShowInterstitial(Pay, Placement);
            Report("meta_activities", "inactivity_btn_success");
        }
        else if (skipTimer <= 0)
            CloseIfCurrent();
    }

    protected override void Update() => skipTimer -= Time.UnscaledDelta;

    static void Report(string name, string value) => AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, name, value);

    void Pay()
    {
        // First, since the score may bring up a window of its own.
        CloseIfCurrent();
        if (addScore > 0)
            GameController.Existing?.AddScore(addScore);
        Report("inter_success", Placement);
    }
}
