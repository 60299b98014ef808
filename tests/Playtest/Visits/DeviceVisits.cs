namespace Wishnook.Playtest.Visits;

/// <summary>A pet sat on it while the game was closed, long enough to fill it. Put off at the start, the earnings wait at the tablet.</summary>
sealed class TabletVisit : WindowVisit
{
    protected override PlaySession Start()
    {
        var game = PlaySession.InHouse(save => save.WithPets("wolf", "bat").WithoutAdBreaks());
        game.SeatAtTablet("wolf");
        game.Restart(new PreparedSave().With(() => game.Host.Clock.Now += TimeSpan.FromDays(1)));
        return game;
    }

    protected override void Open(PlaySession game)
    {
        Await<PetTabMenu>(game);
        game.Robot.CloseWindow();
        game.Robot.Act(game.Find<PetTab>());
    }

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(game.Find<PetTabMenu>().btnClaim);
        game.StepUntil(() => game.Score > 0);
        game.Robot.Wait(3);
    }
}

/// <summary>A locked device, whose offer is paid for with a ticket.</summary>
abstract class UnlockVisit<TDevice> : WindowVisit where TDevice : Component
{
    protected override (CurrencyType, float)[] Change => [(CurrencyType.Ticket, -1)];

    protected override PlaySession Start() => PlaySession.InHouse(save => save.AllRoomsOpen().WithMoneyFor(CurrencyType.Ticket, 1));

    protected override void Open(PlaySession game) => game.Robot.Act(game.Find<TDevice>());

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(((UnlockMenu)UIManager.Instance.CurrentView!).btnGetTicket);
        game.StepUntil(() => !UIManager.Instance.IsShowingSomething);
    }
}

sealed class CleanerVisit : UnlockVisit<RoboCleaner>;

sealed class PunchingBagVisit : UnlockVisit<GymDummy>;
