/*
 * Builds the shop's cards and the panels shown after a purchase. AddCounted and AddOffer go
 * through AddSmall, while AddOneTime lays out a tall card; both ways end in Finish, which turns
 * the card's face into a button and ties it to the shared IapShop. Finish also gives the card a
 * hidden panel under templates as its SuccessPanelTemplate. Small cards share one such panel, and
 * a one-time card gets its own, with picture and name already in it.
 */
using System.Globalization;

namespace Wishnook.Content.Windows;

/// <summary>The shop's cards, each a button as a whole, and the panels that celebrate them.</summary>
/// <param name="templates">Where the panels wait to be copied.</param>
sealed class ShopCards(IapShop shop, UiRect templates)
{
    public const float Width = 184, TallHeight = 410;

    const float Inset = 8, ButtonHeight = 52, Hover = 1.025f;
    const string Stage = "Stage";

    /// <summary>
    /// The clips find their targets by path: the stage by its name, the veil by the empty path.
    /// AddPanel must therefore put a UiGroup on the veil and a child called Stage under it. On
    /// showing, the fade is over after a third of 0.45 s, or 0.15 s, while the stage is still
    /// settling from 0.3 of its size.
    /// </summary>
    static readonly AnimatorGraph panelMotion = new AnimatorGraph()
        .State("Show", new AnimationClip("Show", 0.45f)
            .Scale(Stage, t => new(0.3f + 0.7f * Ease.OutBack.Evaluate(t)))
            .Drive<UiGroup>("", (group, t) => group.Alpha = Num.Clamp01(3 * t)))
        .State("Hide", new AnimationClip("Hide", 0.3f)
            .Scale(Stage, t => new(1 - 0.5f * t * t))
            .Drive<UiGroup>("", (group, t) => group.Alpha = 1 - t)
            .Event(1, "Hidden"))
        .FromAny("Hide", When.Trigger(PanelSuccessPurchased.HideTrigger), fade: 0);

    /// <summary>
    /// Built when AddSmall first asks for it and then kept. It has no picture and a blank caption,
    /// since a panel shared between cards can't name one good.
    /// </summary>
    PanelSuccessPurchased AmountPanel => field ??= AddPanel(picture: null, term: null, extras: []);

    public ShopItemCard AddCounted(Component grid, IapShopSection section, Sprite picture, Color color)
    {
        var card = AddSmall(grid, section, picture, color);
        AddTakeSign(card, Width);
        return card;
    }

    /// <summary>
    /// The card as a whole stays a button here too, besides the two pay buttons, which are returned
    /// for the caller to wire up.
    /// </summary>
    public (ShopItemCard, Button Ad, Button Tickets) AddOffer(
        Component grid, IapShopSection section, Sprite picture, Color color, int amount, int price)
    {
        var card = AddSmall(grid, section, picture, color);
        card.TxtHeader.Text = amount.ToString(CultureInfo.InvariantCulture);
        var (ad, tickets, label) = card.AddPayButtons("Shop/ad", Width - 2 * Inset, ButtonHeight);
        label.Text = price.ToString(CultureInfo.InvariantCulture);
        // AddPayButtons gives back the buttons but not the row around them, so the row is reached
        // as the ad button's parent and moved to the card's bottom.
        ad.Entity.Parent!.Rect.At(Anchor.Bottom, 0, Inset);
        return (card, ad, tickets);
    }

    /// <summary>With the terms "Shop/<paramref name="id"/>" and ".../text".</summary>
    /// <param name="extras">Two things that come with it, if any.</param>
    public ShopItemCard AddOneTime(Component row, string id, Sprite picture, Color color, float width, params Sprite[] extras)
    {
        // Down from the top of 410, the niche takes 8 to 204, the name 208 to 258, the text 258 to
        // 346 and the sign 350 to 402. A change to one of these heights has to be carried through
        // the rest.
        var face = row.AddCard(width, TallHeight).Named(id);
        var niche = AddNiche(face, width, 196, color);
        niche.AddImage(Faces.Rays, 196, 196).Playing(Motions.Spin);
        var image = niche.AddIcon(picture, 172);
        AddExtras(niche, extras, 116, 84);
        // Room for a name on two lines, such as "Comedero automático".
        var name = face.AddTerm($"Shop/{id}", 24).Sized(width - 2 * Inset, 50).At(Anchor.Top, 0, -208);
        face.AddTerm($"Shop/{id}/text", Texts.Smallest, color: Tones.Faint).Sized(width - 2 * Inset, 88).At(Anchor.Top, 0, -258);
        AddTakeSign(face, width);
        return Finish(face, IapShopSection.Special, image, name, AddPanel(picture, $"Shop/{id}", extras));
    }

    static Image AddNiche(Image card, float width, float height, Color color)
    {
        var niche = card.AddPlate(width - 2 * Inset, height, color.Lighter(0.62f), 16).At(Anchor.Top, 0, -Inset);
        niche.AddImage(Faces.Glow, height * 1.2f, height * 1.2f);
        return niche;
    }

    /// <summary>
    /// The first goes left and up by half its size, others go right and down by as much: with a
    /// reach of 116 and a size of 84, (-116, 42) and (116, -42). A third would land on the second.
    /// </summary>
    static void AddExtras(Component parent, Sprite[] extras, float reach, float size)
    {
        foreach (var (index, extra) in extras.Index())
            parent.AddIcon(extra, size).CenteredAt(Anchor.Center, index == 0 ? -reach : reach, index == 0 ? size / 2 : -size / 2);
    }

    // Only the look of a button, since the card itself takes the click.
    static void AddTakeSign(Component card, float width) =>
        card.AddImage(Faces.Button(Tones.Go), width - 2 * Inset, ButtonHeight).At(Anchor.Bottom, 0, Inset)
            .AddTerm("Shop/take", 24).Outlined(Tones.Go).Stretched(new(10, Faces.Lip, 10, 0));

    ShopItemCard AddSmall(Component grid, IapShopSection section, Sprite picture, Color color)
    {
        // The height is left to the grid, whose cells ShopWindow makes 200 high. The niche then
        // takes 8 to 134, and the sign or pay buttons start at 140.
        var face = grid.AddCard(Width, 0).Named(picture.Name);
        var niche = AddNiche(face, Width, 126, color);
        var image = niche.AddIcon(picture, 104).CenteredAt(Anchor.Center, 0, 6);
        var amount = niche.AddText("", 36).Outlined().At(Anchor.BottomRight, -10, -2);
        return Finish(face, section, image, amount, AmountPanel);
    }

    ShopItemCard Finish(Image face, IapShopSection section, Image image, Label header, PanelSuccessPurchased panel) =>
        face.Entity.Add(new ShopItemCard
        {
            Section = section,
            Shop = shop,
            Image = image,
            TxtHeader = header,
            Button = face.AsButton(Hover),
            SuccessPanelTemplate = panel,
        });

    PanelSuccessPurchased AddPanel(Sprite? picture, string? term, Sprite[] extras)
    {
        var veil = templates.AddImage(null, 0, 0, Palette.Ink.WithAlpha(0.88f)).Named("Success").Stretched().Hidden();
        // The veil fills its parent and takes the pointer, so a tap beside the prize reaches OnTap
        // and not the shop behind it.
        veil.TakesPointer = true;
        veil.Entity.Add<UiGroup>();
        var stage = veil.AddArea(Stage);
        var image = stage.AddPrize(picture, 250);
        AddExtras(stage, extras, 210, 140);
        stage.AddImage(Faces.Ribbon(Palette.Leaf), 440, 76).CenteredAt(Anchor.Center, 0, 220)
            .AddTerm("Shop/yours", 34).Outlined(Palette.Leaf).Stretched(new(48, 17, 48, 1));
        // Without a term this is a blank, larger text for the shared panel, to be filled in later.
        var caption = term is null ? stage.AddText("", 72) : stage.AddTerm(term, 44);
        // The animator runs on unscaled time, so the panel still moves when the game's time is
        // stopped.
        var panel = veil.Entity.Add(new PanelSuccessPurchased
        {
            Image = image,
            Text = caption.Outlined().CenteredAt(Anchor.Center, 0, -190),
            anim = veil.Entity.Add(new Animator { Graph = panelMotion, UnscaledTime = true }),
        });
        veil.Entity.Add<Button>().Clicked += panel.OnTap;
        veil.Entity.Add<CloseButton>();
        return panel;
    }
}
