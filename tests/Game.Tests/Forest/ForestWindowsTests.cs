/*
 * Checks the windows and HUD parts of a forest visit: the catch popup, the ball offer, the way
 * home, the throw button and the wallet, along with the rescue of a fallen pet. Each test prepares
 * a save through InForest, acts through the robot or the managers, and steps frames until the
 * result shows. Analytics entries and interstitial triggers are compared as whole lists, so a
 * repeated report fails as surely as a missing one. Several checks depend on whether scaled or
 * unscaled time is read.
 */
using Wishnook.Services.Local;
using Wishnook.Services.Platform;
using static Wishnook.Game.Tests.Ads.ServicesTest;
using static Wishnook.Game.Tests.Forest.CatchingTests;

namespace Wishnook.Game.Tests.Forest;

public sealed class ForestWindowsTests
{
    /// <summary>
    /// Read anew at each use, so it gives the manager of the visit now running instead of one held
    /// from an earlier test.
    /// </summary>
    static ForestSceneManager Visit => ForestSceneManager.Instance;

    [Fact]
    public void A_catch_is_told_then_cheered_and_the_popup_closes_itself_on_the_wall_clock()
    {
        using var game = InForest(save => AllBut("bee", save).AtLevel(1).WithCurrency(CurrencyType.Balls, 1));
        List<string> triggers = [];
        Events<GameEvents>.AddListener<string>(GameEvents.OnInterstitialTrigger, triggers.Add);
        var (bee, popup) = (Assert.Single(Visit.pets)!, game.Find<MonsterCatchedPopup>());
        game.StepUntil(() => bee.Entity.Require<PetAI>().condition.idleTimer > 9, 60);
        var dot = game.Find<ProgressionMarkerControl>().hasItemMarker;
        Assert.False(dot.IsActive);
        // NaN lies outside any range, so the delay check below fails if OnPetCatched does not
        // fire.
        var caughtAt = float.NaN;
        Visit.OnPetCatched += () => caughtAt = Time.Scaled;
        game.Robot.WalkTo(bee.Entity.Position, 2);
        game.Robot.ThrowAt(bee.Entity.Position + Vector3.Up * 0.3f);
        game.StepUntil(() => Visit.catchedPets.Count == 1, 4);

        Assert.Equal(["monster_catch {\"bee\":\"\"}"], Reported(AnalyticsChannel.App, "monster_catch"));
        Assert.Equal(["bee"], CatchRecord.Ids);
        Assert.True(dot.IsActive, "The ring's dot is not up after a catch.");
        game.StepUntil(() => UIManager.Instance.CurrentView == popup, 4);
        // The delay from catch to popup is measured in scaled time, which still runs because no
        // window is open yet.
        Assert.InRange(Time.Scaled - caughtAt, 2.7f, 2.8f);
        Assert.Equal(["inter_catch_monster"], triggers);

        // The window stops game time, so only the wall clock can close it.
        var openedAt = Time.Unscaled;
        game.Step();
        Assert.Equal(("Menu", 0), (game.State, MyTime.timeScale));
        game.StepUntil(() => UIManager.Instance.CurrentView != popup, 5);
        Assert.InRange(Time.Unscaled - openedAt, 3.4f, 3.6f);
        // The popup is gone before this step; the extra frame lets the game leave the menu state
        // and time run again.
        game.Step();
        Assert.Equal(1, MyTime.timeScale);
    }

    [Fact]
    public void The_ball_offer_is_up_exactly_while_there_are_no_balls_and_shows_the_button_that_can_pay()
    {
        // With no pets, balls or tickets, the offer can be paid for by an ad and nothing else.
        using var game = InForest(save => AllBut("", save).AtLevel(1).WithCurrency(CurrencyType.Balls, 0).WithCurrency(CurrencyType.Ticket, 0));
        var offer = game.Find<BallOffer>();
        game.Step();
        Assert.Equal((true, true, false), (offer.state, offer.btnGetAd.ActiveSelf, offer.btnGetTicket.ActiveSelf));

        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Ticket, 1));
        // No frame is stepped after the ticket is added, so the buttons have to switch during the
        // currency change itself.
        Assert.Equal((false, true), (offer.btnGetAd.ActiveSelf, offer.btnGetTicket.ActiveSelf));
        game.Robot.Press(offer.btnGetTicket.Rect);
        game.Step();
        // One ticket buys one ball, and having a ball takes the offer down.
        Assert.Equal((1, 0, false), (game.Balance(CurrencyType.Balls), game.Balance(CurrencyType.Ticket), offer.state));

        CurrencyManager.Instance.SubtractCurrencyValue((CurrencyType.Balls, 1));
        game.Step();
        Assert.True(offer.state);
        ((LocalMediation)Sdks.Mediation).NextOutcomes.Enqueue(AdOutcome.Watched);
        // The outcome queued above makes the next ad count as watched; the button is pressed once
        // an ad is ready to show.
        game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Rewarded));
        game.Robot.Press(offer.btnGetAd.Rect);
        game.StepSeconds(4);
        Assert.Equal(1, game.Balance(CurrencyType.Balls));
        // A single entry after both purchases shows that paying with a ticket is not reported as a
        // watched ad.
        Assert.Equal(["reward_watch {\"sphere\":\"forest\"}"], Reported(AnalyticsChannel.App, "reward_watch"));
    }

    [Fact]
    public void Staying_keeps_the_visit_and_going_home_is_told_both_ways()
    {
        using var game = InForest(save => save.WithCurrency(CurrencyType.Balls, 1));
        List<string> triggers = [];
        Events<GameEvents>.AddListener<string>(GameEvents.OnInterstitialTrigger, triggers.Add);
        var home = game.Find<GoHomeMenu>();
        game.Host.Click("MainCanvas/HUDRight/Home");
        Assert.True(home.btnStay.IsActive);
        game.Robot.Press(home.btnStay.Rect);
        game.Step();
        Assert.Equal((false, "Forest"), (home.Entity.IsActive, game.Scene));
        // Compared before the second click on Home, so the list holds what staying triggered and
        // nothing from leaving.
        Assert.Equal(["inter_scene_forest_stay"], triggers);

        game.Host.Click("MainCanvas/HUDRight/Home");
        game.Robot.Press(home.btnGo.Rect);
        game.FinishLoading();
        Assert.Equal("House", game.Scene);
        // The first entry comes from entering the forest in the set-up, the second from the button
        // pressed here.
        Assert.Equal(["scene_switch {\"home_to_forest\":\"\"}", "scene_switch {\"forest_to_home\":\"\"}"], Reported(AnalyticsChannel.App, "scene_switch"));
    }

    /// <summary>
    /// The limit is inclusive: -10 sends the pet back, while -9.9 leaves it to itself.
    /// </summary>
    [Theory]
    [InlineData(-9.9f, false)]
    [InlineData(-10, true)]
    public void A_pet_that_falls_out_of_the_forest_is_sent_back_to_where_it_first_stood(float height, bool sentBack)
    {
        using var game = InForest(save => AllBut("bee", save));
        var bee = Assert.Single(Visit.pets)!;
        var start = bee.initialPosition;
        // Only the height changes, so the pet drops straight below its starting point, which was
        // copied beforehand.
        bee.Entity.Position = start with { Y = height };
        game.Step();
        Assert.Equal(sentBack, bee.Require<PetAI>().condition.teleporting);
        if (sentBack)
            game.StepUntil(() => Vector3.Distance(bee.Entity.Position, start) < 0.5f, 3);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void With_no_balls_the_throw_button_is_grey_and_pressing_it_shakes_the_wallet_for_a_second(int balls, bool empty)
    {
        using var game = InForest(save => AllBut("", save).WithCurrency(CurrencyType.Balls, balls));
        var (face, wallet) = (game.Find<MakeButtonGray>(), game.Find<ShakeWallet>().wallet.Entity);
        Assert.Same(empty ? face.graySprite : face.normalSprite, face.imgButton.Sprite);
        var rest = wallet.Rotation;
        game.Robot.Tap(Bindings.Throw);
        game.StepSeconds(0.3f);
        // At 0.3 seconds an empty wallet must be turned by more than a degree. With one ball the
        // same tap leaves it still.
        Assert.Equal(empty, Quaternion.Angle(rest, wallet.Rotation) > 1);
        game.StepSeconds(0.8f);
        // By now 1.1 seconds have been stepped, so the shake is over and must have put the wallet
        // back at its starting rotation.
        Assert.InRange(Quaternion.Angle(rest, wallet.Rotation), 0, 0.01f);
    }
}
