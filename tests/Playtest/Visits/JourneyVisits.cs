/*
 * Visits to the windows met on the way between house and forest: a delivery, the two travel offers
 * and the news of a catch. Start picks the scene, Open brings the window up by waiting, pressing
 * or playing, and Use answers it. The delivery and the trip out also wait for what follows, a
 * named pet or a loaded forest.
 */
namespace Wishnook.Playtest.Visits;

/// <summary>A pet caught on the last trip arrives at home, where the newcomer is named.</summary>
sealed class DeliveryVisit : WindowVisit
{
    protected override string Trigger => "inter_exit_delivery";

    /// <summary>A pet that has come must be claimed.</summary>
    protected override bool CanBeDismissed => false;

    protected override PlaySession Start() => PlaySession.InHouse(save => save.WithCatches("bee"));

    protected override void Open(PlaySession game) => Await<DeliveryMenu>(game);

    protected override void Use(PlaySession game)
    {
        var window = game.Find<DeliveryMenu>();
        game.Robot.Press(window.btnRename);
        game.Robot.Type(window.setPetNameMenu.petName, "Honey");
        game.Robot.Press(window.btnClaim);
        // The pet may not be found at first; null is not equal to the name, so the wait simply
        // goes on.
        game.StepUntil(() => PetsManager.Instance.GetPet("bee")?.petName == "Honey");
    }
}

sealed class ToForestVisit : WindowVisit
{
    protected override string Trigger => "inter_progress_bar_house_open";

    protected override void Open(PlaySession game) => game.Robot.Press(game.Find<ProgressionUI>());

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(game.Find<GoToForestMenu>().btnGo);
        game.StepUntil(() => game.Scene == "Forest", seconds: 30);
        game.FinishLoading();
    }
}

sealed class ToHomeVisit : WindowVisit
{
    protected override string Trigger => "inter_scene_forest_stay";

    protected override PlaySession Start() => StartInForest();

    protected override void Open(PlaySession game) => PressSideButton(game, "Home");

    /// <summary>
    /// The answer is to stay, so no journey is made.
    /// </summary>
    protected override void Use(PlaySession game) => game.Robot.Press(game.Find<GoHomeMenu>().btnStay.Rect);
}

/// <summary>It closes by itself.</summary>
sealed class CaughtVisit : WindowVisit
{
    protected override string Trigger => "inter_catch_monster";

    /// <summary>A miss costs nothing, so the robot may throw again.</summary>
    const int Throws = 5;

    /// <summary>
    /// One ball in all, however many throws miss before the catch.
    /// </summary>
    protected override (CurrencyType, float)[] Change => [(CurrencyType.Balls, -1)];

    protected override PlaySession Start() => StartInForest();

    protected override void Open(PlaySession game)
    {
        var catching = new CatchPet();
        for (var throws = 0; ForestSceneManager.Instance.catchedPets.Count == 0; throws++)
        {
            // Checked before each try: throws 0 to 4 are made, and at 5 the visit gives up instead
            // of looping for ever. The result of TryRun is not needed, as the loop asks the forest
            // itself whether a pet was caught.
            if (throws == Throws)
                throw new TimeoutException($"The robot caught nothing in {Throws} throws.");
            game.Robot.TakeControl();
            catching.TryRun(game);
        }
    }

    protected override void Use(PlaySession game) => game.StepUntil(() => !UIManager.Instance.IsShowingSomething);
}
