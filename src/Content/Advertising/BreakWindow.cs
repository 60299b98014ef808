/*
 * Builds a window with a prize, a description and an ad button. Hearts feeds both the menu's
 * addScore and the printed prize, so the two stay equal, and the button calls WatchAd on the menu
 * made before it.
 */
using Wishnook.Content.Scenes;

namespace Wishnook.Content.Advertising;

/// <summary>The popup that offers hearts for an interstitial, after two minutes without one.</summary>
static class BreakWindow
{
    const int Hearts = 4;

    public static void AddTo(HouseScene house)
    {
        var window = new WindowFrame(house.WindowLayer.Rect, "InterstitialMenu", "UI/break_title", Palette.Mint, 560);
        var menu = window.Holding(new InterstitialMenu { addScore = Hearts });
        window.Body.AddPrize(Icons.Heart).AddText($"+{Hearts}", 44).Outlined(Tones.Score).Stretched(new(0, 8, 0, 0));
        window.Body.AddTerm("UI/break_description", width: window.InnerWidth);
        menu.watchButton = window.Body.AddButton("UI/watch_ad", Tones.Ad, Icons.Ad, 280).OnClick(menu.WatchAd);
    }
}
