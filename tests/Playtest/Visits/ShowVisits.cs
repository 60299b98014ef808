/*
 * Uses two fixtures of the house, a guitar that costs a ticket to play and an aquarium that is
 * repaired for an ad. In both, Open acts on the object itself, and Use pays and then waits for the
 * object's own state to change.
 */
namespace Wishnook.Playtest.Visits;

sealed class GuitarVisit : WindowVisit
{
    protected override (CurrencyType, float)[] Change => [(CurrencyType.Ticket, -1)];

    protected override PlaySession Start() => PlaySession.InHouse(save => save.AllRoomsOpen().WithMoneyFor(CurrencyType.Ticket, 1));

    protected override void Open(PlaySession game)
    {
        var guitar = game.Find<Guitar>();
        // The spot is 1.3 along the guitar's own z axis, converted to world space, so it follows
        // the guitar if that is moved or turned.
        game.Robot.WalkTo(guitar.Entity.ToWorld(new(0, 0, 1.3f)));
        game.Robot.Act(guitar);
    }

    protected override void Use(PlaySession game)
    {
        var guitar = game.Find<Guitar>();
        game.Robot.Press(guitar.padlock.offer.btnGetTicket);
        game.StepUntil(() => guitar.isPlaying);
        game.Robot.Tap(Bindings.Throw);
        game.StepUntil(() => !guitar.isBusy);
    }
}

/// <summary>The repair, which leads on to the fishes when an ad pays for it.</summary>
sealed class AquariumVisit : WindowVisit
{
    /// <summary>
    /// Change is left empty, so the ticket balance must still be 0 after both ads.
    /// </summary>
    protected override PlaySession Start() => PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Ticket, 0));

    protected override void Open(PlaySession game) => game.Robot.Act(game.Find<AquariumController>());

    protected override void Use(PlaySession game)
    {
        var aquarium = game.Find<AquariumController>();
        game.Robot.Press(aquarium.aquariumMenu.btnGetAd);
        game.StepUntil(() => UIManager.Instance.CurrentView is InteractAquariumMenu);
        game.Robot.Press(game.Find<InteractAquariumMenu>().fishButtons[0].openFishAdButton);
        game.StepUntil(() => aquarium.fishes[0].IsFishActive);
    }
}
