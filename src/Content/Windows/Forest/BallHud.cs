/*
 * Joins the forest's throw button and ball wallet to what happens when balls run short: a greyed
 * button face, a shaking wallet and an offer of more balls. AddTo works on the finished HUD, so
 * the player's throw button and the ball wallet must exist before it is called. AddOffer builds
 * the card and its animator, then points both pay buttons at the offer.
 */
namespace Wishnook.Content.Windows;

/// <summary>What the forest's HUD does when the balls run out.</summary>
public static class BallHud
{
    /// <summary>
    /// The clips find their target by the name "Card", so the area made in AddOffer must keep that
    /// name. Growing to 1.08 before settling at 1 gives the card a small bounce.
    /// </summary>
    static readonly AnimatorGraph Graph = AnimatorGraph.Of(
        new AnimationClip("Hidden", 0.1f).Scale("Card", (0, 0f), (1, 0f)),
        new AnimationClip("Appear", 0.35f).Scale("Card", (0, 0f), (0.7f, 1.08f), (1, 1f)),
        new AnimationClip("Hide", 0.2f).Scale("Card", (0, 1f), (1, 0f)));

    public static void AddTo(ForestScene forest)
    {
        AddOffer(forest);
        var button = forest.Player.Hud.Throw;
        // The coloured face is the first child because PlayerHud.AddButton adds it before the
        // label and the key. Another order there would grey the wrong thing.
        var face = button.Entity.Children[0].Require<Image>();
        face.Entity.Add(new MakeButtonGray { imgButton = face, normalSprite = face.Sprite!, graySprite = Faces.RoundButton(Tones.Off) });
        var shake = forest.AddManager(new ShakeWallet { wallet = forest.Hud.Balls.Entity.Rect });
        button.onDownChanged += down =>
        {
            // The event comes on release too, with false, so this check keeps it to one shake per
            // press.
            if (down)
                shake.ButtonPressed();
        };
    }

    static void AddOffer(ForestScene forest)
    {
        var root = forest.HudLayer.Rect.AddArea("Ball offer", 540, 104).At(Anchor.Top, 0, -96);
        var card = root.AddArea("Card").Stretched().OnHud("Ball offer");
        card.AddShadow(0.5f);
        card.AddImage(Faces.Panel, 0, 0).Stretched().TakesPointer = true;
        var row = card.AsRow(12, Edges.Sides(20, 0));
        var icon = row.AddIcon(Icons.Ball, 64);
        row.AddTerm("Forest/ball_offer").Sized(0, 76).Growing();
        var (ad, tickets, _) = row.AddPayButtons(width: 230);
        var key = card.AddRow(8).CenteredAt(Anchor.Bottom, 0, -24);
        key.AddKeyCap(Bindings.ToggleCursor.ToString());
        key.AddTerm("UI/cursor", Texts.Smallest).Outlined();

        var offer = root.Entity.Add(new BallOffer
        {
            anim = root.Entity.Add(new Animator { Graph = Graph, UnscaledTime = true }),
            ballIcon = icon.Entity,
            flyTarget = forest.Hud.Balls.Icon,
            btnGetAd = ad.Entity,
            btnGetTicket = tickets.Entity,
        });
        ad.Clicked += offer.GetBall;
        tickets.Clicked += offer.GetBallTickets;
    }
}
