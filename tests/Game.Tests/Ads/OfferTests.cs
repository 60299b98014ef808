/*
 * Covers the offers around ads in the house: steps toward an ad-free period, boosters, test
 * variants, the promotion of other games and the banner's place. A step is paid with a ticket or a
 * watched ad; the fifth starts six hours in which Ads.IsNoAdsActive is true, and their end resets
 * the count. That count is stored in Prefs under NoAdsWatchAdCount, which some tests preset to
 * start near or inside a period.
 */
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Ads;

public sealed class OfferTests : HouseAdsTest
{
    Button BoosterButton => Game.Find<BoosterContainerVisual>().activateBoosterButton;

    [Theory, MemberData(nameof(Scripts))]
    public void Only_a_watched_ad_is_a_step_toward_no_ads(AdScript script)
    {
        EnterHouse();
        Script(script, AdType.Rewarded);
        var window = OpenNoAdsWindow();
        Game.Host.Click(window.watchAdButton.buttonAd);
        Game.StepSeconds(4.5f);

        Assert.Equal(script == AdScript.NoFill, window.watchAdButton.buttonAd.Require<AdNotReadyChecker>().message!.IsActive);
        Assert.Equal(script == AdScript.Reward ? ["""reward_watch {"reward_noads_watch":"reward_ads_1"}"""] : [], Reported("reward_watch"));
        Assert.Equal(script == AdScript.Reward ? 1 : 0, Prefs.GetInt("NoAdsWatchAdCount"));
        Game.Host.Click(window.closeButton);
        AssertPlayGoesOn();
    }

    [Fact]
    public void Five_tickets_buy_six_hours_that_outlast_a_restart_and_a_sixth_is_not_taken()
    {
        EnterHouse(save => save.WithCurrency(CurrencyType.Ticket, 9));
        Assert.True(Ads.IsBannerShown);
        var window = OpenNoAdsWindow();
        for (var step = 0; step < 5; step++)
            Game.Host.Click(window.watchAdButton.buttonTickets);
        Game.StepSeconds(1.2f);
        // The pointer is still on the ticket button, so this would be a sixth payment if the
        // button allowed it; 9 - 5 leaves 4 below. Nothing here closes the window, yet
        // AssertPlayGoesOn needs an empty screen, so the window has to close by itself within the
        // next second.
        Game.Host.Tap(Key.MouseLeft);
        Assert.Same(window, UIManager.Instance.CurrentView);
        Game.StepSeconds(1);

        Assert.Equal((4, 1), (Game.Balance(CurrencyType.Ticket), window.progressSlider.Value));
        Assert.Equal((true, false), (Ads.IsNoAdsActive, Ads.IsBannerShown));
        Assert.StartsWith("05:59:5", Game.Find<NoAdsAdRewardButton>().timerText.Text);
        AssertPlayGoesOn();

        // Six hours less five leaves just under one, so the period runs on the clock and not on
        // time played.
        Game.Host.Clock.Advance(TimeSpan.FromHours(5));
        Game.Restart();
        Assert.True(Ads.IsNoAdsActive);
        Assert.StartsWith("00:59:", Game.Find<NoAdsAdRewardButton>().timerText.Text);

        Game.Host.Clock.Advance(TimeSpan.FromHours(1));
        Game.Step(2);
        // The tuple is evaluated from left to right, so both flags are read before the window is
        // opened.
        Assert.Equal((false, true, 0), (Ads.IsNoAdsActive, Ads.IsBannerShown, OpenNoAdsWindow().progressSlider.Value));
    }

    [Fact]
    public void A_period_that_ran_out_while_the_game_was_closed_ends_and_another_reason_withdraws_the_offer()
    {
        // Four steps are already counted, so a single ticket completes the five and starts the
        // period.
        EnterHouse(save => save.WithMoneyFor(CurrencyType.Ticket, 1).With(() => Prefs.SetInt("NoAdsWatchAdCount", 4)));
        var ledger = new Ledger();
        NoAdsAdRewardSystem.Instance.TryIncreaseAdWatchCount(Assert.True);
        Assert.True(Ads.IsNoAdsActive);
        ledger.Expect((CurrencyType.Ticket, -1));

        Game.Restart(new PreparedSave().With(() => Game.Host.Clock.Advance(TimeSpan.FromHours(7))));
        Assert.Equal((false, true, 0), (Ads.IsNoAdsActive, Ads.IsBannerShown, Prefs.GetInt("NoAdsWatchAdCount")));

        // The offer is withdrawn for reasons named in this list, so the name is entered before the
        // reason is added.
        NoAdsAdRewardSystem.Instance.anotherNoAdsReasonsForCheck.Add("bought");
        Ads.AddNoAdsReason("bought");
        Game.StepUntil(() => !Game.Find<NoAdsAdRewardButton>().IsActive, seconds: 2);
        Assert.False(Ads.IsBannerShown);
    }

    [Fact]
    public void A_step_during_a_period_is_counted_and_reported_and_the_period_keeps_its_end()
    {
        EnterHouse(save => save.WithCurrency(CurrencyType.Ticket, 1).With(() => Prefs.SetInt("NoAdsWatchAdCount", 5)));
        var system = NoAdsAdRewardSystem.Instance;
        // Five steps in the save mean that a period already runs from the start, so its end can be
        // noted before the sixth step.
        var end = system.NoAdsRealtimeTimer!.FinishTime;
        Game.Host.Clock.Advance(TimeSpan.FromHours(1));
        system.TryIncreaseAdWatchCount(Assert.True);

        // Despite its name, the count tells the steps taken: 6 now, and 0 once the period is over.
        Assert.Equal((6, 0, end), (NoAdsAdRewardSystem.NeededWatchAdForEnableNoAdsCount, Game.Balance(CurrencyType.Ticket), system.NoAdsRealtimeTimer!.FinishTime));
        Assert.Equal(["""meta_activities {"no_ads_open":""}""", """ticket_watch {"reward_noads_watch":"reward_ads_6"}"""],
            [.. Reported("meta_activities").Concat(Reported("ticket_watch")).Where(entry => !entry.Contains("shop", StringComparison.Ordinal))]);
        // One hour and these five make the original six; had the sixth step extended the period,
        // it would still run.
        Game.Host.Clock.Advance(TimeSpan.FromHours(5));
        Game.Step(2);
        Assert.Equal((false, 0), (Ads.IsNoAdsActive, NoAdsAdRewardSystem.NeededWatchAdForEnableNoAdsCount));
        Assert.Null(system.NoAdsRealtimeTimer);
    }

    [Fact]
    public void A_test_variant_is_drawn_and_reported_once()
    {
        EnterHouse();
        var tests = ABTestsManager.Instance;
        // A variant of weight 0 is not drawn, so the other one is certain. Its text 3 comes back
        // as a number like the default, and an unknown id gives the default, 5.
        List<ABTestsManager.Variant> variants = [new() { id = "never", weight = 0 }, new() { id = "three", val = "3" }];
        tests.tests.Add(new() { id = "count", active = true, variants = variants });
        Assert.Equal((3, 3, 5), (tests.GetVal("count", 5), tests.GetVal("count", 5), tests.GetVal("absent", 5)));
        Assert.Equal(["""AB_Tests {"count":"three"}"""], Reported("AB_Tests"));
    }

    [Theory, MemberData(nameof(Scripts))]
    public void A_booster_offer_takes_one_tap_and_pays_only_for_a_watched_ad(AdScript script)
    {
        EnterHouse(save => save.AtLevel(2));
        var (before, bonus) = (Game.Score, Game.Find<PlusScoreBooster>().AddingScore);
        Game.StepUntil(() => BoosterButton.Interactable, seconds: 62);
        Script(script, AdType.Rewarded);
        Game.Host.Click(BoosterButton);
        Game.StepSeconds(6);
        // The pointer has not moved, so this would take the offer again if the button were still
        // live; the request count must stay at 1, or at 0 without a fill.
        Game.Host.Tap(Key.MouseLeft);
        Game.StepSeconds(0.2f);

        Assert.Equal(script == AdScript.NoFill ? 0 : 1, Requested(AdType.Rewarded));
        Assert.Equal(script == AdScript.Reward ? before + bonus : before, Game.Score);
        Assert.Equal(script == AdScript.Reward ? ["""reward_watch {"exp_booster":"main_screen"}"""] : [], Reported("reward_watch"));
        AssertPlayGoesOn();

        Game.Restart();
        Game.Step(5);
        // The count starts anew with the restart, so 0 means that the restored game asks for no
        // ad.
        Assert.Equal(0, Requested(AdType.Rewarded));
    }

    [Fact]
    public void Boosters_wait_for_the_second_level_and_end_with_the_last()
    {
        EnterHouse(save => save.AtLevel(1));
        Game.StepSeconds(65);
        Assert.False(BoosterButton.Interactable);
        var progression = GameController.Instance.Progression;
        progression.AddScore(progression.NextLevelScore - progression.Score);
        // The wait ran out during the 65 s at level 1, so the level is all that is missing and one
        // second is enough.
        Game.StepUntil(() => BoosterButton.Interactable, seconds: 1);

        Events<GameEvents>.Invoke(GameEvents.OnMaxLevelReached, progression.LevelMax);
        Game.Step();
        Assert.True(BoosterButton.Rect.ScreenArea.Y > Screen.Size.Y);
        Assert.False(Game.Host.TryStepUntil(() => BoosterButton.Interactable, seconds: 62));
    }

    [Fact]
    public void More_games_hides_the_banner_opens_a_store_page_and_loses_its_badge_for_good()
    {
        EnterHouse();
        Game.Host.Click(Game.Find<CrossPromoNotify>());
        Game.StepSeconds(0.3f);
        Assert.False(Ads.IsBannerShown);
        Game.Host.Click(Game.Find<CrossPromoMenu>().promos[1].card.Entity.GetInChildren<Button>()!);

        Assert.Equal([new("https://example.org/store/apps/details?id=org.example.moonberry_rocket")], Game.Host.OpenedAddresses);
        Assert.Equal(["crosspromo_moonberry_rocket"], Reported("crosspromo"));
        Assert.True(Ads.IsBannerShown);
        AssertPlayGoesOn();
        Game.Restart();
        Assert.False(Game.Find<CrossPromoNotify>().notify.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_keeps_clear_of_every_control(bool inForest)
    {
        EnterHouse();
        if (inForest)
        {
            SceneManager2.Instance.LoadScene(SceneIndex.Forest);
            Game.FinishLoading();
        }

        Game.Host.Tap(Bindings.ToggleCursor);
        var banner = Game.Find<LocalAdStage>().banner.Rect.ScreenArea;
        // Touching edges give an intersection without width or height and pass, as do graphics
        // that take no pointer.
        Assert.DoesNotContain(
            World.FindAll<Graphic>(),
            graphic => graphic.TakesPointer && graphic.Rect.ScreenArea.Intersection(banner) is { Width: > 0, Height: > 0 });
    }

    NoAdsAdRewardMenu OpenNoAdsWindow()
    {
        Game.Host.Click(Game.Find<NoAdsAdRewardButton>().openNoAdsAdRewardWindow);
        Game.StepSeconds(0.3f);
        return Assert.IsType<NoAdsAdRewardMenu>(UIManager.Instance.CurrentView);
    }
}
