/*
 * Builds two canvases under the given root: a banner strip low in the draw order and a full-screen
 * promotion far above it. Build passes the hidden pieces to LocalAdStage and LocalPromotion, and
 * nothing here unhides them, so the showing is left to those components. Both sets of slides are
 * made from PromotedGame.All in its order, so an index means the same game in either.
 */
using Wishnook.Services.Local;

namespace Wishnook.Content.Advertising;

/// <summary>What the mediation stand-in shows: a full-screen promotion over everything, and a banner under everything.</summary>
static class AdScreens
{
    /// <summary>
    /// OfflinePromotion puts its window on this same order, so a change here moves both.
    /// </summary>
    public const int FullScreenOrder = 500;

    // Below the HUD and the windows, so that it can never cover a control.
    const int BannerOrder = 5;
    /// <summary>
    /// Shared by the drift, the countdown bar and the promotion itself, so that the bar is full
    /// just as the time is up.
    /// </summary>
    const float Seconds = 3;

    /// <summary>
    /// t runs from 0 to 1 over the clip. Sine and cosine of a whole turn end where they began, so
    /// the loop has no jump, and the tilt is greatest while the hero passes its middle height.
    /// </summary>
    static readonly AnimationClip sail = new AnimationClip("Sail", 1.5f, loop: true)
        .Move("", t => new(0, 14 * float.SinPi(2 * t), 0))
        .Turn("", t => new(0, 0, 4 * float.CosPi(2 * t)));

    static readonly AnimationClip drift = new AnimationClip("Drift", Seconds).Scale("", t => new(1 + 0.04f * t));
    static readonly AnimationClip countdown = new AnimationClip("Countdown", Seconds).Drive<Image>("", (bar, t) => bar.FillAmount = t);

    public static void Build(Entity root)
    {
        var strip = Canvas.OnScreen("Banner strip", BannerOrder, root);
        var backdrop = strip.AddPlate(0, 0, Palette.Cream, 18).Named("Backdrop").At(Anchor.Bottom).OnHud("Banner").Hidden();
        // With its top edge as the pivot at the bottom anchor, the plate hangs below the screen
        // unless its position is raised.
        backdrop.Rect.Pivot = Anchor.Top;
        strip.Entity.Add(new BannerBG { bannerBG = backdrop.Rect });
        var banner = strip.AddImage(null, 320, 50).Named("Banner").At(Anchor.Bottom).Hidden();
        root.Add(new LocalAdStage
        {
            banner = banner,
            bannerSlides = [.. PromotedGame.All.Select(game => AddBannerSlide(banner, game))],
            promotion = BuildPromotion(Canvas.OnScreen("Promotion", FullScreenOrder, root).Hidden()),
        });
    }

    /// <summary>The small print that tells an ad from the game.</summary>
    public static void AddAdMark(Component screen) => screen.AddPlate(0, 38, Tones.Dimming).Named("Ad mark").At(Anchor.TopLeft, 20, -20)
        .AsRow(padding: Edges.Sides(16, 0)).Fitted(height: false)
        .AddTerm("Promo/advertisement", Texts.Smallest, color: Color.White);

    static Entity AddBannerSlide(Image banner, PromotedGame game)
    {
        var slide = banner.AddPlate(0, 0, game.Color.Lighter(0.25f), 12).Named(game.Title).Stretched(new(0, 4, 0, 0)).Hidden();
        slide.AddIcon(game.Hero, 42).At(Anchor.Left, 10);
        slide.AddText(game.Title, 22).Outlined(game.Color).Stretched(new(58, 0, 46, 0));
        slide.AddIcon(Icons.Ad, 28).At(Anchor.Right, -12);
        return slide.Entity;
    }

    static LocalPromotion BuildPromotion(Canvas screen)
    {
        // Goes in first, behind the slides, and takes the pointer so that clicks don't reach the
        // game underneath.
        screen.AddImage(null, 0, 0, Palette.Ink).Stretched().TakesPointer = true;
        Entity[] slides = [.. PromotedGame.All.Select(game => AddSlide(screen, game))];
        // Added after the slides so that their scenery doesn't cover it.
        AddAdMark(screen);

        var note = screen.AddPlate(0, 52, Tones.Dimming, 26).Named("Reward note").At(Anchor.Bottom, 0, 60);
        var row = note.AsRow(10, Edges.Sides(22, 0)).Fitted(height: false);
        row.AddIcon(Icons.Gift, 36);
        row.AddTerm("Promo/reward_coming", color: Color.White);
        // AddFill returns the moving bar, which the countdown drives. Its parent is the groove,
        // and that is what gets placed and coloured.
        var groove = screen.AddFill(520, 24, Palette.Butter).Playing(countdown).Rect.Parent!.At(Anchor.Bottom, 0, 24);
        groove.Require<Image>().Color = Tones.Dimming;
        return screen.Entity.Add(new LocalPromotion { seconds = Seconds, slides = slides, rewardNote = note.Entity });
    }

    static Entity AddSlide(Canvas screen, PromotedGame game)
    {
        var slide = screen.AddArea(game.Title).Stretched().Hidden();
        // Large enough for any screen from 4:3 to 21:9.
        slide.AddImage(game.Scenery, 1712, 963).Playing(drift);
        var hero = slide.AddArea("Hero").CenteredAt(Anchor.Center, -300, 10).Popping(0.3f);
        hero.AddImage(Faces.Rays, 860, 860, Color.White.WithAlpha(0.55f)).Playing(Motions.Spin);
        hero.AddIcon(game.Hero, 440).Playing(sail);

        var pitch = slide.AddColumn(14).CenteredAt(Anchor.Center, 270, 20).Popping(0.5f);
        pitch.AddText(game.Title.Replace(' ', '\n'), 92).Outlined(game.Color);
        var card = pitch.AddCard(480, 0).AsColumn(8, Edges.All(20)).Fitted(width: false);
        card.AddTerm(game.TaglineTerm, Texts.Heading, 420);
        var stars = card.AddRow(4);
        for (var star = 0; star < 5; star++)
            stars.AddIcon(Icons.Star, 40);
        return slide.Entity;
    }
}
