/*
 * Visits to windows about ads and other games. Each reaches its window in Open and works it in
 * Use, which then steps the game until the effect shows: a stored count, an opened address or a
 * risen score.
 */
namespace Wishnook.Playtest.Visits;

sealed class NoAdsVisit : WindowVisit
{
    protected override (CurrencyType, float)[] Change => [(CurrencyType.Ticket, -1)];

    protected override PlaySession Start() => PlaySession.InHouse(save => save.AtLevel(2).WithMoneyFor(CurrencyType.Ticket, 1));

    protected override void Open(PlaySession game) => game.Robot.Press(game.Find<NoAdsAdRewardButton>().openNoAdsAdRewardWindow);

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(Await<NoAdsAdRewardMenu>(game).watchAdButton.buttonTickets);
        game.StepUntil(() => Prefs.GetInt("NoAdsWatchAdCount") == 1);
    }
}

sealed class MoreGamesVisit : WindowVisit
{
    protected override void Open(PlaySession game) => PressSideButton(game, "More games");

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(Await<CrossPromoMenu>(game).promos[0].card.Entity.GetInChildren<Button>()!);
        game.StepUntil(() => game.Host.OpenedAddresses.Count == 1);
    }
}

sealed class BreakVisit : WindowVisit
{
    /// <summary>
    /// Nothing is pressed here: the window comes by itself as the game runs, so the wait may last
    /// up to 300 seconds.
    /// </summary>
    protected override void Open(PlaySession game) => Await<InterstitialMenu>(game, seconds: 300);

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(game.Find<InterstitialMenu>().watchButton);
        game.StepUntil(() => game.Score > 0);
    }
}
