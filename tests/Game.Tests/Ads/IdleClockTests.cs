namespace Wishnook.Game.Tests.Ads;

public sealed class IdleClockTests : HouseAdsTest
{
    // The popup comes 120 s after the last ad that reached the screen, or after the start when none did.
    [Theory]
    [InlineData("trigger", 120)]
    [InlineData("rewarded", 120)]
    [InlineData("refused rewarded", 20)]
    public void The_idle_popup_comes_two_minutes_after_the_last_ad_on_screen(string last, float popupAfter)
    {
        EnterHouse();
        if (last.StartsWith("refused", StringComparison.Ordinal))
            Mediation.NoFill.Add(AdType.Rewarded);
        Game.StepSeconds(100);
        Assert.Empty(Reported("meta_activities"));
        var breakAt = Time.Unscaled;
        if (last == "trigger")
            Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "wish_done");
        else
            Ads.ShowRewarded(null, "test");

        Game.StepUntil(() => UIManager.Instance.CurrentView is InterstitialMenu, seconds: 130);
        // A shown ad holds the clock while it plays.
        Assert.InRange(Time.Unscaled - breakAt, popupAfter - 0.5f, popupAfter + 4);
        var popup = (InterstitialMenu)UIManager.Instance.CurrentView!;
        Game.StepUntil(() => popup.watchButton.Interactable, seconds: 3);
        Game.Host.Click(popup.watchButton);
        Assert.Equal(["""meta_activities {"inactivity_popup_show":""}""", """meta_activities {"inactivity_btn_success":""}"""], Reported("meta_activities"));
    }
}
