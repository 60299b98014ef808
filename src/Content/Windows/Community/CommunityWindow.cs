/*
 * Builds the window of community links from the table "Links". AddTo looks up four entries by name
 * and gives each a row: AddLink draws the plain row, and AddRewarding adds a reward badge to it
 * and enters it in the menu's elements. The row for the makers is plain and stays out of that
 * list. A HUD button with a badge goes with the window.
 */
namespace Wishnook.Content.Windows;

/// <summary>The community's pages, whose addresses and rewards are the table "Links".</summary>
public static class CommunityWindow
{
    const float LinkWidth = 660, LinkHeight = 88;

    static readonly Sprite chat = Sketch.Icon("Chat", s =>
    {
        s.Box(8, 14, 84, 60, 22, Palette.Ivory);
        s.Fill("M28 70L24 89L48 72Z", Palette.Ivory.Deeper(0.08f), 2);
        s.Fill("M50 62C43 56 33 50 33 40C33 28 47 26 50 36C53 26 67 28 67 40C67 50 57 56 50 62Z", Tones.Score);
    });

    public static void AddTo(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, nameof(SocialMediaMenu), "Community/title", Palette.Coral, 780);
        frame.Body.AddTerm("Community/text", width: frame.InnerWidth);
        var well = frame.Body.AddPlate(frame.InnerWidth, 0, Palette.Coral.Lighter(0.55f));
        var menu = frame.Root.Add(new SocialMediaMenu
        {
            _backButton = frame.Close,
            _backTrigger = frame.Backdrop.Entity.Add<PointerTrigger>(),
            _backMoveImage = well.AddPattern(),
        });

        // The well was made with height 0 and gets its height from the rows here: 4 × 88 + 3 × 10
        // + 2 × 20 = 422.
        var list = well.AsColumn(10, Edges.All(20)).Fitted(width: false);
        // Names in the table must be unique, or ToDictionary throws, and each name looked up below
        // must be there. An entry that isn't looked up gets no row.
        var links = EmbeddedJson.Read<List<SocialElementSettings>>("Tables/Links").ToDictionary(link => link.Name);
        AddRewarding(menu, list, links["community_club"], Icons.Paw, Palette.Mint);
        AddRewarding(menu, list, links["community_videos"], Icons.Ad, Palette.Lilac);
        AddRewarding(menu, list, links["community_chat_ru"], chat, Palette.Butter).Entity.Add<SocialMediaDeactivator>();
        var makers = AddLink(list, links["community_makers"], Icons.Globe, Palette.Sky);
        makers.Entity.Add(new SocialDeveloperElement { _socialElementSettings = links["community_makers"], _button = makers });

        var button = house.Hud.Postpone(house.Hud.AddSideButton("Community", "Community/title", chat, Palette.Coral));
        button.Entity.Add(new SocialMediaNotify { _opneScialMediaBtn = button, _notify = button.AddBadge().Entity });
    }

    static Button AddRewarding(SocialMediaMenu menu, StackLayout list, SocialElementSettings link, Sprite icon, Color color)
    {
        var button = AddLink(list, link, icon, color);
        // The badge spans 14 to 130 from the right edge and so covers the arrow of AddLink, which
        // spans 26 to 60. When the badge is hidden, the arrow shows in its place.
        var badge = button.AddImage(Faces.Button(Tones.Go), 116, 56).Named("Reward").At(Anchor.Right, -14, 2);
        var row = badge.AsRow(4, new(Bottom: Faces.Lip));
        menu._elements.Add(button.Entity.Add(new SocialPetElement
        {
            _socialElementSettings = link,
            _button = button,
            _getElement = badge.Entity,
            _textAddedScore = row.AddText("", 26).Outlined(Tones.Go),
        }));
        // The initializer above has already added the text to the row, so the number stands before
        // the heart.
        row.AddIcon(Icons.Heart, 34);
        return button;
    }

    /// <summary>
    /// The entry's name also makes the terms: "community_makers" needs "Community/community_makers"
    /// and the same with "/text". The texts end at 92 + 430 = 522, just short of a reward badge,
    /// which begins at 660 − 130 = 530.
    /// </summary>
    static Button AddLink(StackLayout list, SocialElementSettings link, Sprite icon, Color color)
    {
        var face = list.AddImage(Faces.Button(Palette.Ivory), LinkWidth, LinkHeight).Named(link.Name);
        face.AddImage(Faces.RoundButton(color), 64, 64).At(Anchor.Left, 14, 2).AddIcon(icon, 42).At(Anchor.Center, 0, 2);
        face.AddTerm($"Community/{link.Name}", 24).Aligned(Anchor.Left).Sized(430, 32).At(Anchor.Left, 92, 17);
        face.AddTerm($"Community/{link.Name}/text", Texts.Smallest, color: Tones.Faint).Aligned(Anchor.Left).Sized(430, 26)
            .At(Anchor.Left, 92, -12);
        face.AddIcon(Icons.ArrowRight, 34).At(Anchor.Right, -26, 2);
        return face.AsButton(hoverScale: 1.02f);
    }
}
