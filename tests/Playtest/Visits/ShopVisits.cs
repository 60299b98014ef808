/*
 * Covers windows that sell, give or ask something: the shop, the greetings of a returning player,
 * the rating prompt and the community window. Some are opened by a click; others come up on their
 * own, so their Open is empty or plays on until the window appears. Each Use ends by waiting for
 * what the window should bring about, such as a higher balance or an opened address, and Run then
 * compares the balances with Change.
 */
namespace Wishnook.Playtest.Visits;

sealed class ShopVisit : WindowVisit
{
    /// <summary>
    /// Run reads this after Use, while the game is still running, so the item can be found in the
    /// world and tell how many tickets are due.
    /// </summary>
    protected override (CurrencyType, float)[] Change => [(CurrencyType.Ticket, World.Find<IapTickets>()!.BoughtCount)];

    protected override void Open(PlaySession game) => game.Host.Click("MainCanvas/HUD/Wallets/Ticket wallet");

    protected override void Use(PlaySession game)
    {
        var (shop, before) = (game.Find<IapShop>(), game.Balance(CurrencyType.Ticket));
        game.Robot.Press(game.Find<IapTickets>().itemCard);
        game.StepUntil(() => !shop.isBusy && game.Balance(CurrencyType.Ticket) > before);
        game.Robot.Press(game.Find<IapAutoDevice>().itemCard);
        game.Robot.Tap(Bindings.Back);
        // Esc must not have closed the shop itself, hence the check that it is still active.
        game.StepUntil(() => !shop.isBusy && shop.IsActive && game.Find<PetBowl>().IsAutomatedMode);
    }
}

/// <summary>What greets a returning player, one window after another.</summary>
sealed class GreetingsVisit : WindowVisit
{
    protected override (CurrencyType, float)[] Change => [(CurrencyType.Balls, 1)];

    protected override PlaySession Start() => PlaySession.InHouse(save => save.Returning().WithCurrency(CurrencyType.Balls, 0));

    protected override void Open(PlaySession game) { }

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(Await<DailyRewardMenu>(game).btnClaim);
        var offer = game.Find<GetDecorationMenu>();
        var bonus = game.Find<SubscribeDailyBonusMenu>();
        for (var windows = 0; windows < 2; windows++)
        {
            var window = Await<View>(game);
            // The two come in either order, so the button is chosen by the window on the screen;
            // whatever is not the bonus is taken for the offer.
            game.Robot.Press(window == bonus ? bonus._getBonusButton : PayButtonOf(offer));
            game.StepUntil(() => !window.IsActive);
        }

        game.StepUntil(() => game.Score > 0 && game.Balance(CurrencyType.Balls) > 0);
    }
}

/// <summary>Put off at home, the bonus is offered again in the forest.</summary>
sealed class ForestBonusVisit : WindowVisit
{
    protected override (CurrencyType, float)[] Change => [(CurrencyType.Balls, 1)];

    protected override PlaySession Start()
    {
        // One ball at the start and one from the bonus make the 2 that Use waits for.
        var game = PlaySession.InHouse(save => save.WithExtras().WithCurrency(CurrencyType.Balls, 1));
        // It comes with the decoration offer, in either order.
        for (var windows = 0; windows < 2; windows++)
        {
            Await<View>(game);
            game.Robot.CloseWindow();
        }

        TravelToForest(game);
        return game;
    }

    protected override void Open(PlaySession game) { }

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(Await<SubscribeDailyBonusMenu>(game)._getBonusButton);
        game.StepUntil(() => game.Balance(CurrencyType.Balls) == 2);
    }
}

/// <summary>The prompt comes as the hands come to rest, once enough wishes are done.</summary>
sealed class RatingVisit : WindowVisit
{
    protected override PlaySession Start() => PlaySession.InHouse(save => save.WithExtras().WithoutAdBreaks());

    protected override void Open(PlaySession game)
    {
        var play = new Playthrough(game);
        var habit = game.Robot.WhenWindowIsInTheWay;
        // An exception is the way out of RunErrand: once the rating window gets in the robot's
        // way, this handler throws, and the catch below ends the play with that window still open.
        // Other windows go to the usual handler.
        game.Robot.WhenWindowIsInTheWay = window => (window is RateMenu ? _ => throw new OperationCanceledException() : habit)(window);
        try
        {
            while (play.Minutes < 10)
                play.RunErrand();
        }
        catch (OperationCanceledException)
        {
            // Without this, the handler would throw again if the robot met the rating window
            // later.
            game.Robot.WhenWindowIsInTheWay = habit;
        }
    }

    protected override void Use(PlaySession game)
    {
        var window = Await<RateMenu>(game);
        game.Robot.Press(window.stars[^1]);
        game.Robot.Press(window.btnRate.Rect);
        game.StepUntil(() => game.Host.OpenedAddresses.Count == 1);
    }
}

sealed class CommunityVisit : WindowVisit
{
    protected override void Open(PlaySession game) => PressSideButton(game, "Community");

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(game.Find<SocialPetElement>());
        game.StepUntil(() => game.Score > 0 && game.Host.OpenedAddresses.Count == 1);
    }
}
