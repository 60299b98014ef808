namespace Wishnook.Game.Ads;

/// <summary>Offers score for an interstitial. Each opening makes one request, pays once and closes once.</summary>
public sealed class InterstitialMenu : Menu
{
    const string Placement = "inter_inactivity";

    // For so long after a tap the popup waits for its ad and takes no other. What is left of the wait carries over to the next opening.
    const float SkipSeconds = 3;

    public Button watchButton = null!;
    public int addScore = 100;

    float skipTimer;

    // Until the wait has run out once, a tap leaves the popup open for its ad.
    bool skip;
    bool requested;

    public override void Show()
    {
        base.Show();
        uiSoundWindowComponent.WindowOpenSoundPlay();
        Report("meta_activities", "inactivity_popup_show");
        skip = true;
        requested = false;
    }

    public void WatchAd()
    {
        if (skipTimer > 0)
            return;
        if (!requested)
        {
            requested = true;
            AdsService.Instance.ShowInterstitial(Pay, Placement);
            Report("meta_activities", "inactivity_btn_success");
        }

        if (skip)
            SetWait(SkipSeconds);
        else
            CloseIfCurrent();
    }

    protected override void Update()
    {
        if (skipTimer <= 0)
            return;
        SetWait(skipTimer - Time.UnscaledDelta);
        skip = skipTimer > 0;
    }

    static void Report(string name, string value) => AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, name, value);

    void SetWait(float seconds)
    {
        skipTimer = seconds;
        watchButton.Interactable = seconds <= 0;
    }

    void Pay()
    {
        // First, since the score may bring up a window of its own.
        CloseIfCurrent();
        if (addScore > 0)
            GameController.Existing?.AddScore(addScore);
        Report("inter_success", Placement);
    }
}
