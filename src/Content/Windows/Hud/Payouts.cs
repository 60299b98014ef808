using Wishnook.Content.Scenes;
using Rovan.EffectsSystem;

namespace Wishnook.Content.Windows;

/// <summary>The icons that fly to the HUD when the player is paid, and the managers behind them.</summary>
public static class Payouts
{
    public static void AddTo(PlayScene scene)
    {
        scene.Currencies.settings.CurrencySprites = [(CurrencyType.Ticket, Icons.Ticket), (CurrencyType.Balls, Icons.Ball)];
        scene.AddManager(new WalletsManager());
        scene.AddManager(new EffectsManager());

        // A flight slows down by itself; easing it in makes the icons linger, then dart home.
        scene.AddManager(new FlyingCoins { collectScoreFlyEase = Ease.InCubic, scaleEase = Ease.OutBack });
        if (scene is HouseScene house)
            Connect(house.Controller, house.Hud, house.TopLayer.Rect);
    }

    static void Connect(GameController controller, Hud hud, UiRect layer)
    {
        var flights = layer.AddArea("Flying icons").Stretched();
        (controller.progressionUI, controller.flyParent) = (hud.Ring.View, flights.Entity);
        (controller.flyingCoinPrefab, controller.flyTo) = (Sample(Icons.Heart), hud.Ring.Heart);
        (controller.flyingTicketPrefab, controller.flyToTicket) = (Sample(Icons.Ticket), hud.Tickets.Icon);
        (controller.flyingBallPrefab, controller.flyToBall) = (Sample(Icons.Ball), hud.Balls.Icon);
        hud.Ring.Button.Clicked += controller.ShowMainMenu;

        Entity Sample(Sprite icon) => flights.AddIcon(icon, 58).Hidden().Entity;
    }
}
