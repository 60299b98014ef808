/*
 * Puts the season pass together: the frame, a scrolling road with its progress bar, the footer,
 * the HUD button and the level-up window. AddTo builds the road first and then the Orvelle that
 * runs it, because the helpers after that point attach their parts and handlers to this object.
 * Connect ties it to the deliveries in both directions. The order of the calls also sets what is
 * drawn in front.
 */
using Wishnook.Content.Sounds;

namespace Wishnook.Content.Windows;

/// <summary>The season pass: a road from home through the countryside, with the rewards standing along it.</summary>
public static class PassWindow
{
    const float Width = 1180, TrackHeight = 452;

    /// <summary>The road from one mark to the next, before the first gap and after the last mark.</summary>
    const float Gap = 226, LeadIn = 330, LeadOut = 240;

    const float BarHeight = 28, BarLevel = 84;
    /// <summary>
    /// Used for both the label and the sale, so that the number shown is the number given.
    /// </summary>
    const int HeartsOnOffer = 3;

    public static Orvelle AddTo(HouseScene house)
    {
        // Orvelle lives on this holder, which is not hidden, while the frame's root inside it is
        // switched on and off as its panel.
        var holder = house.WindowLayer.Rect.AddArea("Pass").Stretched();
        var frame = new WindowFrame(holder, "Pass window", "Pass/title", Tones.Score, Width);
        (frame.Body.Padding, frame.Body.Spacing) = (new(24, 26, 24, 48), 14);
        // One gap for each point of the pass: with ten, the bar is 2260 long and the road 330 +
        // 2260 + 240 = 2830.
        var barWidth = Gap * house.Tables.Pass.Points.Count;
        // Subtracts the new side padding, 24 twice, which gives 1132. InnerWidth would still count
        // the frame's own margins and give 1108.
        var scroll = frame.Body.AddScroll(frame.Body.Rect.Width - 48, TrackHeight, Axis.Horizontal);
        var road = scroll.Content.Sized(LeadIn + barWidth + LeadOut, scroll.Viewport.Height);
        // The road's parts are placed by anchor and offset; the layout would line them up one
        // after another.
        road.Require<StackLayout>().Enabled = false;
        PassScenery.AddLandscape(road);

        var bar = road.AddMaskBar(barWidth, BarHeight).At(Anchor.BottomLeft, LeadIn, BarLevel - BarHeight / 2);
        bar.Require<Image>().Color = Palette.Ivory;
        var pass = holder.Entity.Add(new Orvelle
        {
            viewID = Orvelle.ViewId,
            panel = frame.Root,
            scroll = scroll,
            progressbar = bar,
            pbSpeed = 3,
            markTemplates = PassMarks.Templates(),
            deliveryTemplate = World.Template(Truck),
            rainEffect = PassScenery.AddRain(scroll.Viewport),
            blocker = AddBlocker(scroll),
            birds = SoundBank.Birds,
            rain = SoundBank.Rain,
        });
        PassScenery.AddFrame(scroll);
        AddMarker(pass, road);
        AddFooter(pass, frame);
        frame.Close.OnClick(pass.Close).OnClick(Orvelle.TriggerInterstitial);
        // The two need each other: the menu takes the finished pass, and the pass gets the menu
        // afterwards. Being added to the window layer later, the level-up window also lies over
        // the pass.
        pass.levelUpMenu = LevelUpWindow.AddTo(house, pass);
        AddHudButton(house, pass);
        Connect(house.Delivery, pass);
        return pass;
    }

    /// <summary>
    /// Invisible, but once shown it takes the pointer over the whole scroll view, so the road
    /// cannot be dragged or tapped.
    /// </summary>
    static Entity AddBlocker(ScrollView scroll)
    {
        var blocker = scroll.AddImage(null, 0, 0, Color.Clear).Named("Blocker").Stretched().Hidden();
        blocker.TakesPointer = true;
        return blocker.Entity;
    }

    // After the bar, so that it passes in front of the marks.
    static void AddMarker(Orvelle pass, UiRect road)
    {
        // A point on the bar's middle line at its left end, so the marker's x offset from here is
        // its distance along the bar.
        var start = road.AddArea("Start", 0, 0).At(Anchor.BottomLeft, LeadIn, BarLevel);
        pass.youAreHere = start.AddArea("You are here", 0, 0).CenteredAt(Anchor.Center, 0, 50);
        var heart = pass.youAreHere.AddIcon(Icons.Heart, 76).Playing(Motions.Pulse);
        pass.lblScore = heart.AddText("0", 24).Outlined(Tones.Score).Sized(60, 34).CenteredAt(Anchor.Center, 0, 3);
        pass.scoreTarget = heart.Entity;
    }

    static void AddFooter(Orvelle pass, WindowFrame frame)
    {
        var footer = frame.Body.AddArea("Footer", frame.InnerWidth, Buttons.Height).AsRow(18);
        var wardrobe = footer.AddButton("Pass/wardrobe", Palette.Mint, Icons.Hat, 230).OnClick(Orvelle.ShowWardrobe);
        // Relies on the button's first child being the part to fly to; check it when the button's
        // make-up changes.
        pass.flyTarget = wardrobe.Entity.Children[0];
        footer.AddTerm("Pass/how", color: Tones.Faint).Sized(0, Buttons.Height).Growing();
        footer.AddWallet(CurrencyType.Ticket);

        var bonus = footer.AddCard(366, Buttons.Height + 12).Named("Bonus").Popping(0.3f).AsRow(10, Edges.Sides(8, 0));
        var hearts = bonus.AddIcon(Icons.Heart, 56);
        bonus.AddText($"+{HeartsOnOffer}", 32).Outlined(Tones.Score);
        var offer = bonus.AddOffer("rew_exp_orvelle", width: 210);
        offer.sendAnalytics = true;
        (offer.adAnalyticsKey, offer.tickestsAnalyticsKey) = ("reward_watch>exp_booster>orvelle", "ticket_watch>exp_booster>orvelle");
        pass.SellHearts(offer, HeartsOnOffer);
        pass.scoreTemplate = hearts.Entity;
        // Sits on the footer and not on the card that it controls, so hiding the card does not
        // switch it off too.
        footer.Entity.Add(new OrvelleBonusButtonVisualController { bonusButton = bonus.Entity });
    }

    static void AddHudButton(HouseScene house, Orvelle pass)
    {
        var button = house.Hud.AddSideButton("Pass", "Pass/title", Icons.Gift, Palette.Butter);
        // The analytics handler is bound first, so that it runs before the pass is shown.
        button.OnClick(pass.SetAnalyticsOnShow).OnClick(GameController.ShowOrvelle);
        var badge = button.AddBadge().Hidden().Entity;
        // The badge starts hidden and is worked out afresh after both events, from the marks
        // themselves, so no count has to be kept in step.
        pass.onMarksCreated += ShowBadge;
        pass.onMarkChanged += ShowBadge;

        void ShowBadge() => badge.ActiveSelf = pass.HasUnboxedGifts();
    }

    static void Connect(DeliveryMenu deliveries, Orvelle pass)
    {
        deliveries.passPanel = pass.panel;
        deliveries.CardAdded += pass.AddDelivery;
        deliveries.ClosePassRequested += pass.Close;
        // A delivery for which GetCard finds nothing is ignored.
        pass.onDeliveryClicked += delivery => deliveries.GetCard(delivery)?.ShowInfo();
    }

    static Button Truck()
    {
        var truck = new Entity("Delivery").Rect.Sized(72, 72).CenteredAt(Anchor.Left, 0, 14);
        // Only the picture is mirrored, since a negative scale on the root would turn the text
        // round as well.
        truck.AddIcon(DeliveryCards.Truck, 72).Entity.LocalScale = new(-1, 1, 1);
        truck.AddText("", Texts.Smallest).Outlined().CenteredAt(Anchor.Top, 0, 4);
        // The clear image gives the root a surface of its own, so the full 72 by 72 can be
        // pressed.
        return truck.Entity.Add(new Image { Color = Color.Clear }).AsButton();
    }
}
