/*
 * Builds a hidden full-screen window around a poster and gives it to a VantrelAdsProvider. Posters
 * maps a path to each game's wide and tall picture, and EntryOf tells the provider the same
 * folder, so the two meet through FolderOf. Provider and window refer to each other: the provider
 * is made first, then the window is built with it and stored in _fakeAdWindow.
 */
namespace Wishnook.Content.Advertising;

/// <summary>The poster that takes an interstitial's place while the machine is offline.</summary>
public static class OfflinePromotion
{
    /// <summary>
    /// Two entries for each game, wrapped in functions that read the picture only when called.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Func<object>>> Posters => PromotedGame.All.SelectMany(game =>
        new Dictionary<string, Func<object>>
        {
            [$"{FolderOf(game)}/{SelfAdImageSettings.IMAGE_HORIZONTAL}"] = () => game.WidePoster,
            [$"{FolderOf(game)}/{SelfAdImageSettings.IMAGE_VERTICAL}"] = () => game.TallPoster,
        });

    internal static VantrelAdsProvider Build(Entity root)
    {
        var provider = root.Add(new VantrelAdsProvider { ads = [.. PromotedGame.All.Select(EntryOf)] });

        var screen = Canvas.OnScreen("Window", AdScreens.FullScreenOrder, root).Hidden();
        screen.Entity.Add<InputClaim>();
        screen.AddImage(null, 0, 0, Palette.Ink.Lighter(0.08f)).Stretched().TakesPointer = true;
        AdScreens.AddAdMark(screen);
        // Has no sprite yet. Its AspectFitter goes to the provider, since wide and tall posters
        // differ in shape.
        var poster = screen.AddIcon(null, 560).Named("Poster").CenteredAt(Anchor.Center, 0, 4);
        provider._aspectRatioFitter = poster.Entity.Add<AspectFitter>();
        screen.AddTerm("Promo/click_to_visit", color: Palette.Cream).CenteredAt(Anchor.Center, 0, -316);

        // Timer text and close button share this corner. The button, 62 against the disc's 58,
        // covers the timer while it is shown.
        var corner = screen.AddDisc(58, Palette.Ink.Lighter(0.25f)).At(Anchor.TopRight, -20, -16);
        var window = provider._fakeAdWindow = screen.Entity.Add(new FakeAdWindow
        {
            _vlAdProvider = provider,
            _adImage = poster,
            _timerText = corner.AddText("", 30, color: Color.White).Stretched(),
            _closeAdButton = corner.AddRoundButton(Icons.Cross, Tones.Stop, 62).Named("Close"),
        });
        window._closeAdButton.OnClick(window.HideFakeAd).Entity.Add<CloseButton>();
        poster.AsButton(hoverScale: 1.01f).OnClick(window.GoToUrl);
        return provider;
    }

    static SelfAdImageSettings EntryOf(PromotedGame game) =>
        new() { _gameFolderName = FolderOf(game), _applicationIdentifier = game.StoreId };

    static string FolderOf(PromotedGame game) => $"Promotions/{game.Id}";
}
