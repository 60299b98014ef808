/*
 * Builds the wardrobe window in code and hangs its opening button on the house HUD. AddTo makes
 * the frame first, then the controller, and fills the controller's fields as the tabs, lists,
 * action buttons and locked-item note are created. AddCarousel and AddNamePlate supply the pet
 * stage beside the panel, and PaintWall paints what lies behind it. Nothing here decides which
 * button or list is shown: that is left to WardrobeWindowController, which receives references to
 * the widgets. The order of creation matters, since rows and the panel body lay out children in
 * the order they are added.
 */
namespace Wishnook.Content.Windows;

/// <summary>The dressing room on the left, and on the right the tabs, the items and what can be done with the selected one.</summary>
public static class WardrobeWindow
{
    /// <summary>
    /// Offsets from the centre of the screen. A panel 572 wide centred at 326 reaches from 40 to
    /// 612, so it stays right of the middle, while what belongs to the pet is centred on StageX at
    /// -300.
    /// </summary>
    const float PanelWidth = 572, PanelX = 326, StageX = -300, ActionWidth = 340;
    static readonly Color Wall = Color.Hex(0x6f56a8);

    /// <summary>
    /// One entry makes one tab and one list, in this order. Sample is the id of an item in the
    /// wardrobe table whose icon the tab borrows, so it has to match an existing item.
    /// </summary>
    static readonly (WardrobeItemType Type, string Term, string Sample)[] Categories =
        [(WardrobeItemType.Hat, "Wardrobe/hats", "straw_hat"), (WardrobeItemType.Collar, "Wardrobe/collars", "bow_tie")];

    /// <returns>Its HUD button.</returns>
    public static Button AddTo(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, "Wardrobe", "Wardrobe/title", Palette.Lilac, PanelWidth);
        frame.Panel.Rect.CenteredAt(Anchor.Center, PanelX, -14);
        frame.Body.Spacing = 12;
        PaintWall(frame.Backdrop);
        // The initializer runs AddCarousel before the controller is added to the frame, so the
        // controller arrives with its stage already built. AddActions relies on that later, when
        // it reaches through petInteractionPanel.
        var window = frame.Root.Add(new WardrobeWindowController
        {
            viewID = "WardrobeMenu",
            backButton = frame.Close,
            petInteractionPanel = AddCarousel(frame.Backdrop),
            blockedPopupKeyPass = "Wardrobe/from_pass",
            blockedPopupKeyReward = "Wardrobe/from_daily",
        });
        frame.Backdrop.AddWallet(CurrencyType.Ticket).At(Anchor.TopLeft, 28, -22);

        var tabs = frame.Body.AddRow(8);
        foreach (var (type, term, sample) in Categories)
        {
            // The button and the list are stored under the same type, which is the only link
            // between a tab and its items.
            window.wardrobePopupButton[type] = WardrobeLists.AddTab(tabs, term, house.Tables.Wardrobe.collection[sample].ItemIcon);
            window.wardrobeItemsContainer[type] = WardrobeLists.AddList(frame.Body, frame.InnerWidth);
        }

        window.itemName = frame.Body.AddTerm("Wardrobe/nothing", Texts.Heading).Sized(frame.InnerWidth, 36).Require<LocalizedText>();
        AddActions(window, frame.Body);
        window.blockedPopupAnimator = frame.Backdrop.AddNote(Icons.Lock, 460).CenteredAt(Anchor.Center, StageX, 250).Hidden();
        // The note has just been hidden, so the search must include inactive entities or it would
        // not find the label.
        var explanation = window.blockedPopupAnimator.Entity.GetInChildren<Label>(includeInactive: true)!;
        window.blockedPopupText = explanation.Entity.Add(new LocalizedText { Term = window.blockedPopupKeyPass });
        // The handler is static, so it is named through the type and not through this window's
        // controller.
        frame.Close.Clicked += WardrobeWindowController.CheckIfCloseFirstTime;

        var button = house.Hud.Postpone(house.Hud.AddSideButton("Wardrobe", "Wardrobe/title", Icons.Hat, Palette.Lilac));
        button.Clicked += window.Open;
        button.Entity.Add(new WardrobeMainMenuButtonMarkerControl { _nonSawItemMarker = button.AddBadge() });
        return button;
    }

    /// <summary>
    /// Layers run from back to front: the wall colour, the fade over it, then the spotlight's rays
    /// and glow. AddTo calls this before adding the carousel, so the pet stands in front of the
    /// light.
    /// </summary>
    static void PaintWall(Image backdrop)
    {
        backdrop.Color = Palette.Lilac.Deeper(0.08f);
        backdrop.Entity.Add<SceneCover>();
        backdrop.AddImage(Faces.Fade, 0, 0, Wall).Stretched();
        var light = backdrop.AddArea("Spotlight", 1000, 1000).CenteredAt(Anchor.Center, StageX, 20);
        light.Entity.Add(new WardrobeRawImageScaler { _neededWidthValue = 1.1f, _heightMultiplier = 1 });
        light.AddImage(Faces.Rays, 1000, 1000, Palette.Cream.WithAlpha(0.4f)).Playing(Motions.Spin);
        light.AddImage(Faces.Glow, 760, 760, Palette.Cream.WithAlpha(0.35f));
    }

    static PetInteractionPanel AddCarousel(Component wall)
    {
        var picture = wall.AddImage(null, 0, 0).Named("Stage").Stretched();
        (picture.Rect.AnchorMin, picture.Rect.AnchorMax, picture.Rect.AnchoredPosition) = (Anchor.Bottom, Anchor.Top, new(StageX, 0));
        // The anchors just set run from bottom centre to top centre, which gives the picture the
        // full height of the wall but no width of its own. The fitter supplies the width.
        picture.Entity.Add<AspectFitter>();
        // A fully transparent image serves as the area for turning the pet. It shows nothing, so
        // it needs TakesPointer to receive the pointer.
        var turning = wall.AddImage(null, 640, 520, Color.Clear).Named("Turning").CenteredAt(Anchor.Center, StageX, 60);
        turning.TakesPointer = true;
        var below = wall.AddRow(18).CenteredAt(Anchor.Center, StageX, -282);
        // Initializers run from top to bottom, and three of them add to the same row. The row
        // therefore reads back arrow, name plate, forward arrow; reordering these assignments
        // would move the widgets on screen.
        var carousel = picture.Entity.Add(new PetInteractionPanel
        {
            backwardButton = below.AddRoundButton(Icons.ArrowLeft, Tones.Price, 76),
            informationPanel = AddNamePlate(below),
            forwardButton = below.AddRoundButton(Icons.ArrowRight, Tones.Price, 76),
            rotationController = turning.Entity.Add(new UiPetRotationController { rotationDirection = Vector3.Up, rotationSpeed = 0.7f }),
            duration = 0.35f,
            smallScaleMultiply = 0.55f,
        });
        // The picture starts without a sprite because the dressing room needs the finished
        // carousel to build itself, and only then is there a render target to show.
        picture.Sprite = new(DressingRoom.Build(carousel).Target!);
        return carousel;
    }

    static WardrobePetInformationPanel AddNamePlate(Component row)
    {
        var plate = row.AddImage(Faces.Panel, 380, 116).Named("Name plate");
        plate.BorderScale = 0.75f;
        var content = plate.AddArea("Pet").Stretched(new(24, 8, 18, 4));
        var bar = content.AddBar(236, 22, Tones.Score).At(Anchor.BottomLeft, 30, 16);
        bar.AddIcon(Icons.Heart, 42).CenteredAt(Anchor.Left, -10);
        // The star hangs on the plate and not on the content area, so it is not a child of
        // currentObject and has to be shown or hidden separately. It starts hidden.
        return plate.Entity.Add(new WardrobePetInformationPanel
        {
            currentObject = content.Entity,
            petName = content.AddText(size: 32).Literal().Sized(270, 44).At(Anchor.TopLeft, 0, -12),
            progressbar = bar,
            changeSkinButton = content.AddRoundButton(Icons.Pencil, Tones.Plain, 56).CenteredAt(Anchor.Right, -30),
            starImage = plate.AddIcon(Icons.Star, 56).CenteredAt(Anchor.TopLeft, 10, -6).Playing(Motions.Pulse).Hidden(),
        });
    }

    static void AddActions(WardrobeWindowController window, Component body)
    {
        (window.buyAdButton, window.buyTicketButton, _) = body.AddPayButtons(width: ActionWidth);
        window.buyAdButtonCaution = window.buyAdButton.Require<AdNotReadyChecker>().message!;
        // The other action buttons go into the container that already holds the pay buttons, so
        // that all of them share one place in the panel.
        var place = window.buyAdButton.Rect.Parent!;
        window.equippedButton = Action("Wardrobe/worn", Tones.Off, Icons.Tick);
        window.equipButton = Action("Wardrobe/put_on", Tones.Go, Icons.Tick);
        window.takeOffButton = Action("Wardrobe/take_off", Tones.Stop, Icons.Cross);
        window.inTownButton = Action("Wardrobe/to_pass", Tones.Plain, Icons.Gift);
        window.btnToShop = Action("Wardrobe/to_shop", Tones.Plain, Icons.Bag);
        window.btnDailyRewards = Action("Wardrobe/to_daily", Tones.Plain, Icons.Calendar);
        // Play is bound to the particle system found at this moment, so petUiPanel must be set and
        // hold one by now, even if inactive. Replacing the particles later would leave this
        // handler on the old ones.
        window.equipButton.Clicked += window.petInteractionPanel.petUiPanel.GetInChildren<ParticleSystem>(includeInactive: true)!.Play;

        // Each button made here starts hidden and is shown only when something else turns it on.
        Button Action(string term, Color color, Sprite icon) => place.AddButton(term, color, icon, ActionWidth).Hidden();
    }
}
