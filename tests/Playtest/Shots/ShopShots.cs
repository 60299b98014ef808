/*
 * Walks through the shop, the greetings of a returning player, and the community and rating
 * windows, with a session for each set. CaptureWindow pictures windows in each language and shape,
 * while plain Capture takes a passing moment once. Windows are closed between steps so that the
 * next one can be reached.
 */
namespace Wishnook.Playtest.Shots;

sealed class ShopShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Ticket, 0));
        var shop = game.Find<IapShop>();
        game.Host.Click("MainCanvas/HUD/Wallets/Ticket wallet");
        game.StepSeconds(1);
        studio.CaptureWindow(game.Host, "currencies");
        shop.ResetScroll();
        studio.CaptureWindow(game.Host, "specials");
        Celebrate(game.Find<IapPack>().itemCard, "pack");
        game.Robot.Press(game.Find<IapTickets>().itemCard);
        game.StepSeconds(3.6f);
        studio.Capture("tickets-flying");
        // The purchase must be over before the next card is pressed.
        game.StepUntil(() => !shop.isBusy);
        foreach (var device in World.FindAll<IapAutoDevice>())
            Celebrate(device.itemCard, device.id);
        game.StepSeconds(0.3f);
        studio.Capture("sold-out");
        Celebrate(game.Find<IapHearts>().itemCard, "hearts");

        // Ends with Back, which clears the celebration so that the next card can be pressed.
        void Celebrate(ShopItemCard card, string name)
        {
            game.Robot.Press(card);
            game.StepSeconds(1);
            studio.Capture(name);
            game.Robot.Tap(Bindings.Back);
        }
    }
}

sealed class BonusShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.Returning().OnRewardDay(2));
        // Each greeting opens by itself, so the loop waits for one, pictures it and closes it to
        // let the next come.
        for (var greeting = 0; greeting < 3; greeting++)
        {
            game.StepUntil(() => UIManager.Instance.IsShowingSomething);
            // Any view but the two named ones counts as "subscriber". Two greetings of one kind
            // would share a picture name.
            var name = UIManager.Instance.CurrentView switch
            {
                DailyRewardMenu => "daily",
                GetDecorationMenu => "decoration",
                _ => "subscriber",
            };
            studio.CaptureWindow(game.Host, name);
            game.Robot.CloseWindow();
        }

        // Claiming first makes the menu, opened again by hand, show its state after the claim.
        DailyRewardsManager.Instance.TryClaim(2);
        DailyRewardMenu.Open();
        studio.CaptureWindow(game.Host, "tomorrow");
    }
}

sealed class CommunityShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse();
        game.Host.SystemLanguage = "ru";
        game.Host.Click("MainCanvas/HUDRight/Community");
        studio.CaptureWindow(game.Host, "links");
        game.Robot.CloseWindow();

        UIManager.Instance.Show<CrossPromoScrollMenu>();
        studio.CaptureWindow(game.Host, "game-strip");
        game.Robot.CloseWindow();

        var rating = UIManager.Instance.Show<RateMenu>()!;
        // Waits by hand, since this state is wanted in one picture and not in each language.
        game.StepSeconds(0.4f);
        studio.Capture("unrated");
        game.Robot.Press(rating.stars[2]);
        studio.CaptureWindow(game.Host, "rating");
        game.Robot.Press(rating.btnRate.Rect);
        studio.CaptureWindow(game.Host, "thanks");
    }
}
