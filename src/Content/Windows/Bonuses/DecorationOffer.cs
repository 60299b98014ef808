namespace Wishnook.Content.Windows;

/// <summary>The offer of a hat or a collar, and the HUD button that shows while one is waiting.</summary>
public static class DecorationOffer
{
    /// <param name="wardrobe">The HUD button that the won item flies to.</param>
    public static void AddTo(HouseScene house, Button wardrobe) => house.AddManager(new GetDecorationPopupController
    {
        gameController = house.Controller,
        _getDecorationMenu = OfferWindow.AddDecoration(house, wardrobe.Entity),
        _openGetDecorationPopupButton = house.Hud.AddSideButton("Decoration", "Bonus/decoration", Icons.Crown, Tones.Score).Hidden(),
    });
}
