using Wishnook.Game.Menus;

namespace Wishnook.Content.Scenes;

public static class LoadingSetup
{
    const int SortingOrder = 100;

    public static void Build(GameFlow flow)
    {
        var canvas = Canvas.OnScreen("Loading screen", SortingOrder).Entity;
        var panel = canvas.AddChild("Panel");
        panel.Add(new Image { Color = Palette.Cream }).Rect.Stretch();
        var bar = panel.AddChild("Bar");
        var screen = canvas.Add(new SceneManager2
        {
            panel = panel,
            progressBar = bar.Add(new MaskProgressbar { mask = bar.Add<RectMask>(), bar = bar.AddChild("Fill").Add<Image>() }),
            lblLoading = panel.AddChild("Caption").Add<Label>(),
            lblPercents = panel.AddChild("Percent").Add<Label>(),
            lblversion = panel.AddChild("Version").Add<Label>(),
            loadingCondition = flow.LoadStarted,
            loadedCondition = flow.SceneLoaded,
        });
        screen.LoadFailed += () => flow.GameLoaded.SetState(true);
    }
}
