namespace Wishnook.Playtest.Visits;

/// <summary>With the window in which the newcomer is named.</summary>
sealed class DeliveryVisit : WindowVisit
{
    protected override string Trigger => "inter_exit_delivery";

    protected override void Open(PlaySession game) =>
        DeliveryManager.Instance.Create(RewardsManager.Instance.Get("bee")!, 0, silent: false);

    protected override void Use(PlaySession game)
    {
        var window = game.Find<DeliveryMenu>();
        game.Robot.Press(window.btnRename);
        game.Robot.Type(window.setPetNameMenu.petName, "Honey");
        game.Robot.Press(window.btnClaim);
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

    protected override void Use(PlaySession game) => game.Robot.Press(game.Find<GoHomeMenu>().btnStay.Rect);
}

/// <summary>It closes by itself.</summary>
sealed class CaughtVisit : WindowVisit
{
    protected override string Trigger => "inter_catch_monster";

    protected override PlaySession Start() => StartInForest();

    protected override void Open(PlaySession game) => ForestSceneManager.Instance.PetCatched(ForestSceneManager.Instance.pets[0]!);

    protected override void Use(PlaySession game) => game.StepUntil(() => !UIManager.Instance.IsShowingSomething);
}
