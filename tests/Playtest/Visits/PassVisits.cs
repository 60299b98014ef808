/*
 * Plays through windows that progress in the house brings up, and the one behind a locked door.
 * WindowVisit.Run takes a game from Start, then calls Open and Use on it. Three of the visits
 * start from a save one short of a mark with a tablet reward of 1, so collecting the tablet's
 * earnings in Open is what reaches the mark.
 */
namespace Wishnook.Playtest.Visits;

/// <summary>The first gift, unwrapped and paid for with an ad.</summary>
sealed class PassVisit : WindowVisit
{
    protected override string Trigger => "inter_exit_orvelle";

    protected override PlaySession Start() =>
        PlaySession.InHouse(save => save.AtFirstMark(Reward.RewardType.Wardrobe, missing: 1).WithTabletReward(1));

    protected override void Open(PlaySession game)
    {
        CollectTabletEarnings(game);
        PressSideButton(game, "Pass");
    }

    protected override void Use(PlaySession game)
    {
        var gift = game.Find<Orvelle>().Marks.OfType<GiftMark>().First();
        game.Robot.Press(gift.btnClaim!);
        game.Robot.Press(gift.btnGetAd!);
        // Claiming and paying take effect over later steps, so the status of the gift's wardrobe
        // item is the proof that both went through.
        game.StepUntil(() => WardrobeManager.Instance.GetWardrobeItemStatus(gift.id) == WardrobeItemStatus.Opened);
    }
}

sealed class LevelUpVisit : WindowVisit
{
    protected override (CurrencyType, float)[] Change => [(CurrencyType.Balls, 1)];

    protected override PlaySession Start() => PlaySession.InHouse(save => save.AtMark("ball_1", missing: 1).WithTabletReward(1));

    protected override void Open(PlaySession game) => CollectTabletEarnings(game);

    protected override void Use(PlaySession game)
    {
        Await<LevelUpMenu>(game);
        PressNamed(game, "Claim");
        // Waiting for the screen to clear as well shows that Claim closes the window itself,
        // leaving Run nothing to close.
        game.StepUntil(() => game.Balance(CurrencyType.Balls) == 1 && !UIManager.Instance.IsShowingSomething);
    }
}

sealed class NewRoomVisit : WindowVisit
{
    protected override PlaySession Start() => PlaySession.InHouse(save => save.AtMark("key_bathroom", missing: 1).WithTabletReward(1));

    protected override void Open(PlaySession game) => CollectTabletEarnings(game);

    /// <summary>
    /// Nothing is pressed here: Run closes the window afterwards.
    /// </summary>
    protected override void Use(PlaySession game) => Await<NewRoomMenu>(game);
}

sealed class LockedDoorVisit : WindowVisit
{
    protected override void Open(PlaySession game) => game.Robot.Act(game.Find<DoorsManager>().settings[0].door);

    protected override void Use(PlaySession game) => game.StepUntil(() => UIManager.Instance.CurrentView is ClosedDoorMenu);
}
