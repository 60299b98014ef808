/*
 * Keeps the HUD button in step with the no-ads period. The system calls SetStatusTimerVisual when
 * a period starts or ends, and Update reads the timer in between.
 */
namespace Wishnook.Game.Ads;

/// <summary>The HUD button that opens the no-ads offer, and shows the time left while a period runs.</summary>
public sealed class NoAdsAdRewardButton : Component
{
    public Button openNoAdsAdRewardWindow = null!;
    public UiRect timerContainer = null!;
    public Label timerText = null!;

    NoAdsAdRewardSystem? noAdsAdRewardSystem;
    /// <summary>
    /// The seconds are never below 0, so -1 makes the first reading write the text.
    /// </summary>
    int shownSeconds = -1;

    public void Initialize(NoAdsAdRewardSystem system)
    {
        noAdsAdRewardSystem = system;
        SetStatusTimerVisual(system.NeedActivateNoAds);
        openNoAdsAdRewardWindow.Clicked += OpenWindow;
    }

    public void SetStatusTimerVisual(bool active)
    {
        timerContainer.Entity.ActiveSelf = active;
        // The offer can't be opened while a period runs; OpenWindow checks the same again.
        openNoAdsAdRewardWindow.Interactable = !active;
        ShowTimeLeft();
    }

    protected override void OnEnable() => ShowTimeLeft();

    protected override void Update() => ShowTimeLeft();

    void OpenWindow()
    {
        if (noAdsAdRewardSystem is { NeedActivateNoAds: false })
            UIManager.Instance.Show<NoAdsAdRewardMenu>();
    }

    void ShowTimeLeft()
    {
        if (noAdsAdRewardSystem?.NoAdsRealtimeTimer is not { } timer)
            return;
        var seconds = Math.Max((int)timer.TimeLeft.TotalSeconds, 0);
        // Written only when the whole second changes: 3725 seconds give 01:02:05.
        if (seconds != shownSeconds)
            timerText.Text = $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }
}
