using Wishnook.Content.Scenes;

namespace Wishnook.Content.Advertising;

/// <summary>The house's ad pacing and its offers, with their HUD buttons and windows.</summary>
public static class HouseAds
{
    public static void AddTo(HouseScene house)
    {
        // Along the top edge, clear of the two columns of side buttons.
        var offers = house.HudLayer.Rect.AddArea("Offers", 0, 0).At(Anchor.TopRight, -180, -16);
        house.AddManager(new InterstitialAds());
        house.AddManager(new ABTestsManager());
        BreakWindow.AddTo(house);

        // In a holder, since the button comes and goes by rules of its own.
        NoAdsWindow.AddTo(house, house.Hud.Postpone(offers.AddArea("Holder", 0, 0)).AddArea("No ads", 66, 66).At(Anchor.TopRight));
        BoosterOffer.AddTo(house, offers.AddArea("Booster", 190, 72).At(Anchor.TopRight, -92));
        MoreGamesWindow.AddTo(house);
        GameStripWindow.AddTo(house);
    }
}
