/*
 * Builds the window of promoted games and the side button that goes with it. AddTo creates the
 * menu first, because AddCard hangs its cards in menu.parent, then fills menu.promos in the order
 * of PromotedGame.All. A card's visit button passes its index to GoToURL, so list and indices must
 * stay in step. Clicks on the side button go to a CrossPromoNotify on its own entity, which also
 * gets the badge.
 */
using Wishnook.Content.Scenes;

namespace Wishnook.Content.Advertising;

/// <summary>A card for each promoted game. The menu scales the cards to about 0.6, so they are drawn large.</summary>
static class MoreGamesWindow
{
    /// <summary>
    /// Must stay the name of the picture in AddCard, or the play clip loses its target.
    /// </summary>
    const string Hero = "Hero";
    const float CardGap = 30, CardSpacing = 316;

    // Wider than the window, since the menu keeps broad margins of its own inside it.
    const float CardsWidth = 1108;

    /// <summary>
    /// Play makes three hops, each lower than the last, within the first 1.5 of its 3 seconds, over
    /// one slow sway. Both curves are at zero at the end, so the loop joins.
    /// </summary>
    static readonly AnimatorGraph graph = AnimatorGraph.Of(
        new AnimationClip(CrossPromoMenu.IDLE_ANIMATION),
        new AnimationClip(CrossPromoMenu.PLAY_ANIMATION, 3, loop: true)
            .Move(Hero, t => new(0, 30 * MathF.Abs(float.SinPi(6 * t)) * MathF.Max(0, 1 - 2 * t), 0))
            .Turn(Hero, t => new(0, 0, 4 * float.SinPi(2 * t))));

    public static void AddTo(HouseScene house)
    {
        var window = new WindowFrame(house.WindowLayer.Rect, "CrossPromoMenu", "UI/more_games", Palette.Sky, 1060);
        var well = window.Body.AddPlate(window.InnerWidth, 440, Palette.Sky.Lighter(0.45f));
        var menu = window.Holding(new CrossPromoMenu
        {
            backMoveImage = well.AddPattern(),
            parent = well.AddArea("Cards", CardsWidth, 440),
        });
        foreach (var (index, game) in PromotedGame.All.Index())
            menu.promos.Add(AddCard(menu, game, index));

        var button = house.Hud.Postpone(house.Hud.AddSideButton("More games", "UI/more_games", Icons.Gamepad, Palette.Sky));
        button.OnClick(button.Entity.Add(new CrossPromoNotify { notify = button.AddBadge().Entity }).Clicked);
    }

    static CrossPromoMenu.PromoSettings AddCard(CrossPromoMenu menu, PromotedGame game, int index)
    {
        // Centres the row on zero: three cards land at -316, 0 and 316.
        var x = (index - (PromotedGame.All.Count - 1) / 2f) * CardSpacing;
        var card = menu.parent.AddArea(game.Title, CrossPromoMenu.CardPitch - CardGap, 650).CenteredAt(Anchor.Center, x);
        card.AddShadow();
        card.AddPlate(0, 0, Palette.Ivory, 40).Stretched();
        var picture = card.AddPlate(card.Width - 32, 320, game.Color.Lighter(0.2f), 28).At(Anchor.Top, 0, -16);
        picture.AddImage(Faces.Rays, 320, 320).Playing(Motions.Spin);
        picture.AddIcon(game.Hero, 270).Named(Hero);
        card.AddText(game.Title, 44).Sized(card.Width - 30, 56).At(Anchor.Top, 0, -350);
        card.AddTerm(game.TaglineTerm, 31, color: Tones.Faint).Sized(card.Width - 40, 116).At(Anchor.Top, 0, -404);
        var visit = card.AddButton("UI/more_games_visit", Tones.Go, width: 220).CenteredAt(Anchor.Bottom, 0, 72);
        Enlarge(visit.OnClick(() => menu.GoToURL(index)), 1.45f);
        return new()
        {
            name = game.Id,
            urlAndroid = game.StorePage,
            card = card,
            animator = card.Entity.Add(new Animator { Graph = graph, UnscaledTime = true }),
            durationOffsetAnimatorPlayTime = index,
        };
    }

    // By a parent, since a button's own scale belongs to its press effect.
    static void Enlarge(Button button, float scale)
    {
        // The holder takes the button's position, then the button, and only then the scale, so
        // that the enlargement acts on the button inside.
        var holder = button.Rect.Parent!.AddArea("Enlarged").Entity;
        holder.LocalPosition = button.Entity.LocalPosition;
        button.Entity.SetParent(holder);
        holder.LocalScale = new(scale);
    }
}
