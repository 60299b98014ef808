/*
 * Fills a horizontally scrolling window with a poster card for each promoted game, in the order of
 * PromotedGame.All. AddTo makes the scroll first, since the cards go into its StackLayout, then
 * hands strip, scrollbar and cards to CrossPromoScrollMenu. The cards share one animation graph
 * but have an Animator each.
 */
namespace Wishnook.Content.Advertising;

/// <summary>The promoted games as a strip of posters. No button leads here.</summary>
static class GameStripWindow
{
    /// <summary>
    /// The play clip finds its target by this name, so AddCard has to give it to the poster.
    /// </summary>
    const string Poster = "Poster";
    const float CardHeight = 300;

    /// <summary>
    /// Idle moves nothing. Play wobbles only while 1 - 8 * t is above zero: two swings in the first
    /// 1.5 of its 12 seconds, then rest until the loop restarts.
    /// </summary>
    static readonly AnimatorGraph graph = AnimatorGraph.Of(
        new AnimationClip(CrossPromoMenu.IDLE_ANIMATION),
        new AnimationClip(CrossPromoMenu.PLAY_ANIMATION, 12, loop: true)
            .Turn(Poster, t => new(0, 0, 2.5f * float.SinPi(32 * t) * MathF.Max(0, 1 - 8 * t))));

    public static void AddTo(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, nameof(CrossPromoScrollMenu), "UI/more_games", Palette.Sky, 1180);
        var scroll = frame.Body.AddScroll(frame.InnerWidth, CardHeight + 120, Axis.Horizontal, spacing: 20);
        var strip = scroll.Content.Require<StackLayout>();
        strip.Alignment = Anchor.TopLeft;
        strip.Padding = Edges.All(32);
        frame.Root.Add(new CrossPromoScrollMenu
        {
            closeButton = frame.Close,
            horizontalLayoutGroup = strip,
            scrollbar = scroll.Scrollbar!,
            crossPromoItems = [.. PromotedGame.All.Select((game, index) => AddCard(strip, game, isNew: index == 0))],
        });
    }

    static CrossPromoItem AddCard(StackLayout strip, PromotedGame game, bool isNew)
    {
        var card = strip.AddArea(game.Title, CardHeight, CardHeight);
        card.AddShadow(0.5f);
        var poster = card.AddImage(game.WidePoster, 0, 0).Named(Poster).Stretched();
        // Built for games that aren't new as well; isNew goes only into the item's settings,
        // beside the sticker's entity.
        var sticker = card.AddImage(Faces.Button(Tones.Alert), 130, 48).CenteredAt(Anchor.TopLeft, 56, -10).Playing(Motions.Pulse);
        sticker.AddTerm("Promo/new").Outlined(Tones.Alert).Stretched(new(8, Faces.Lip, 8, 0));
        return card.Entity.Add(new CrossPromoItem
        {
            crossPromoItemSettings = new(game.Id, game.StorePage, isNew),
            itemImage = poster,
            stickerNew = sticker.Entity,
            playButton = card.AddButton("UI/more_games_visit", Tones.Go).CenteredAt(Anchor.Bottom, 0, -14),
            animator = card.Entity.Add(new Animator { Graph = graph, UnscaledTime = true }),
        });
    }
}
