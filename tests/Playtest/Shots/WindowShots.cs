/*
 * Pictures the loading screen, the HUD and the settings windows. Loading needs a host that is
 * still booting, so that one is disposed of before the house session starts.
 */
namespace Wishnook.Playtest.Shots;

sealed class WindowShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using (var booting = new HeadlessHost(Content.WishnookGame.Create()))
        {
            booting.StepSeconds(1.2f);
            studio.CaptureWindow(booting, "loading");
        }

        using var game = PlaySession.InHouse(save =>
            save.WithScore(16).WithCurrency(CurrencyType.Ticket, 12).WithCurrency(CurrencyType.Balls, 1));
        studio.CaptureWindow(game.Host, "hud");
        GameController.Instance.AddScore(3);
        // Catches the hearts under way; the further second lets them pass before Settings is
        // clicked.
        game.StepSeconds(0.9f);
        studio.Capture("hud-hearts");
        game.StepSeconds(1);

        game.Host.Click("MainCanvas/HUDRight/Settings");
        studio.CaptureWindow(game.Host, "settings");
        game.Host.Click(game.Find<SettingsWindowController>().languageButton);
        studio.CaptureWindow(game.Host, "languages");
    }
}
