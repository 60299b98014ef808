/*
 * Follows interstitials in the house from their two sources: the OnInterstitialTrigger event, and
 * the idle popup that pays a score for its ad. The tests set them against open windows, cooldowns,
 * the loading screen and the scripted ad outcomes. Several end with AssertPlayGoesOn, because an
 * ad that closes badly would leave time, sound or movement stopped.
 */
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Ads;

public sealed class InterstitialTests : HouseAdsTest
{
    [Theory, MemberData(nameof(Scripts))]
    public void A_trigger_shows_one_ad_and_play_goes_on(AdScript script)
    {
        EnterHouse(save => save.With(() => Prefs.SetInt("AdsWatchedInt", 3)));
        Script(script, AdType.Interstitial);
        // The empty placement is reported as inter_openworld. The second trigger meets the ad
        // still on its way and the third its cooldown, so one ad is counted; a skipped or failed
        // one counts as well.
        Trigger("");
        Trigger("too_soon");
        Game.StepSeconds(3.2f);
        Trigger("in_cooldown");

        var shown = script != AdScript.NoFill;
        Assert.Equal(shown ? ["""inter_success {"inter_openworld":""}"""] : [], Reported("inter_success"));
        Assert.Equal(
            shown ? ["tj_ads_success_int_4", "tj_ads_success_int", "tj_ads_wathed_1_times", "tj_ads_success"] : [],
            ServicesTest.Reported(AnalyticsChannel.Attribution, "tj_ads"));
        AssertPlayGoesOn();
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Time_follows_a_window_that_opens_or_closes_with_the_trigger(bool online, bool opens)
    {
        EnterHouse();
        Game.Host.IsOnline = online;
        if (!opens)
            UIManager.Instance.Show<NoAdsAdRewardMenu>();
        Game.Step(3);

        // The window changes in the same frame as the trigger, so the ad and the window both have
        // a say in the time scale. Neither may undo the other: after the ad an open window leaves
        // 0, a closed one 1.
        Trigger("break");
        if (opens)
            UIManager.Instance.Show<NoAdsAdRewardMenu>();
        else
            UIManager.Instance.GoBack();
        Game.Step(3);
        var timeUnderAd = Time.Scaled;
        // An online ad ends by itself soon after 2.8 s; the offline promotion stays until Back
        // closes it, here after 6.1 s.
        Game.StepSeconds(online ? 2.8f : 6.1f);
        Assert.Equal(timeUnderAd, Time.Scaled);
        if (!online)
            Game.Host.Tap(Bindings.Back);
        Game.StepSeconds(0.3f);

        Assert.Single(Reported("inter_success"));
        Assert.Equal(opens ? 0 : 1, Time.Scale);
        UIManager.Instance.GoBack();
        AssertPlayGoesOn();
    }

    [Fact]
    public void The_idle_popup_waits_for_a_free_screen_and_stays_away_without_ads()
    {
        EnterHouse();
        UIManager.Instance.Show<NoAdsAdRewardMenu>();
        // The popup is due at 120 s, finds a window and tries again 10 s later. Closing the window
        // at 122 therefore brings nothing by 127, and the popup within the 5 s after that.
        Game.StepSeconds(122);
        UIManager.Instance.GoBack();
        Game.StepSeconds(5);
        Assert.Null(UIManager.Instance.CurrentView);
        Game.StepUntil(() => UIManager.Instance.CurrentView is InterstitialMenu, seconds: 5);

        Game.Host.Tap(Bindings.Back);
        Ads.AddNoAdsReason("bought");
        Trigger("break");
        Game.StepSeconds(125);
        // The default of 1 is for a missing key, so reading 0 proves that a value was stored.
        Assert.Equal((0, 0), (Requested(AdType.Interstitial), Prefs.GetInt("SendNoAds", 1)));
        AssertPlayGoesOn();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_idle_popup_due_as_the_level_up_sends_the_player_to_the_forest_is_not_opened_behind_the_loading_screen(bool leaves)
    {
        EnterHouse(save => save.AtMark("ball_1", missing: 1));
        Game.StepUntil(() => UIManager.Instance.CurrentView is InterstitialMenu, seconds: 125);
        Game.Host.Tap(Bindings.Back);
        var closed = Time.Unscaled;
        GameController.Instance.AddScore(1);
        Game.StepUntil(() => UIManager.Instance.CurrentView is LevelUpMenu);

        // Under a window the popup tries again every 10 s: 120 s after the last, then 130 s.
        Game.StepSeconds(128 - (Time.Unscaled - closed));
        var button = Leaving.LevelUpChoice(Game, leaves ? "Forest" : "Claim");
        if (leaves)
        {
            Assert.Empty(Leaving.ForTheForest(Game, () => Game.Robot.Press(button)));
            return;
        }

        Game.Robot.Press(button);
        Game.StepUntil(() => UIManager.Instance.CurrentView is InterstitialMenu, seconds: 3);
    }

    [Theory, MemberData(nameof(Scripts))]
    public void The_popup_pays_once_for_each_opening_whatever_becomes_of_its_ad(AdScript script)
    {
        EnterHouse();
        Script(script, AdType.Interstitial);
        for (var opening = 1; opening <= 2; opening++)
        {
            var popup = UIManager.Instance.Show<InterstitialMenu>()!;
            Game.StepSeconds(0.3f);
            // The first tap's wait is still running at the second opening.
            Assert.Equal(opening == 1, popup.watchButton.Interactable);
            Game.StepUntil(() => popup.watchButton.Interactable, seconds: 3);
            Game.Host.Click(popup.watchButton);
            // The score is paid for every script, NoFill included, and inter_success counts the
            // openings, not the ads shown.
            Game.StepUntil(() => Game.Score == opening * popup.addScore);
            Assert.Equal(opening, Reported("inter_success").Count);
            AssertPlayGoesOn();
        }
    }

    [Fact]
    public void A_late_tap_closes_only_the_popup_and_asks_for_no_second_ad()
    {
        EnterHouse();
        var below = UIManager.Instance.Show<NoAdsAdRewardMenu>();
        var popup = UIManager.Instance.Show<InterstitialMenu>()!;
        // The SDK is slow to start the ad.
        var stage = Game.Find<LocalAdStage>();
        // With the stage off, the requested ad does not start and the popup stays open past the
        // button's wait. The third tap must then not ask again, and the window below would be lost
        // if the popup's closing ran twice.
        stage.Enabled = false;

        popup.WatchAd();
        popup.WatchAd();
        Game.StepSeconds(3.1f);
        Assert.Same(popup, UIManager.Instance.CurrentView);
        popup.WatchAd();
        stage.Enabled = true;
        Game.StepSeconds(7);

        Assert.Same(below, UIManager.Instance.CurrentView);
        Assert.Equal((1, popup.addScore), (Requested(AdType.Interstitial), Game.Score));
    }

    static void Trigger(string placement) => Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, placement);
}
