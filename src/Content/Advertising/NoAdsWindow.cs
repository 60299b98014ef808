/*
 * Builds the HUD button and the window for time without ads, and gives both to a
 * NoAdsAdRewardSystem together with the realtime service. The window holds a progress bar, and its
 * menu receives two marker templates, for the steps and for the end, along with the bar's two end
 * points. AddMarker makes what both kinds of marker have in common; StepIcon and EndIcon then
 * dress it.
 */
using Wishnook.Content.Scenes;

namespace Wishnook.Content.Advertising;

/// <summary>The hours without ads: their HUD button, and the window with a step for each payment.</summary>
static class NoAdsWindow
{
    const float BarLength = 560;

    /// <summary>
    /// The done and open looks are made once and shared by the markers. AddMarker starts from the
    /// open ones.
    /// </summary>
    static readonly Sprite doneCard = Faces.Button(Palette.Leaf.Lighter(0.35f)), openCard = Faces.Button(Palette.Ivory);
    static readonly Sprite doneNumber = Faces.RoundButton(Tones.Go), openNumber = Faces.RoundButton(Palette.Wood);
    static readonly Sprite doneArrow = Arrow(Tones.Go), openArrow = Arrow(Palette.Wood), prizeArrow = Arrow(Tones.Price);

    public static void AddTo(HouseScene house, UiRect buttonPlace) => house.AddManager(new NoAdsAdRewardSystem
    {
        realtimeService = house.Realtime,
        noAdsAdRewardButton = AddButton(buttonPlace),
        noAdsAdRewardMenu = AddWindow(house),
    });

    static NoAdsAdRewardButton AddButton(UiRect place)
    {
        var button = place.AddRoundButton(Icons.NoAds, Palette.Ivory, place.Width).OnHud("No ads button");
        button.AddTooltip("UI/no_ads_title");
        var timer = place.AddPlate(104, 28, Tones.Dimming).Named("Time left").CenteredAt(Anchor.Bottom, 0, -18).Hidden();
        return place.Entity.Add(new NoAdsAdRewardButton
        {
            openNoAdsAdRewardWindow = button,
            timerContainer = timer.Rect,
            timerText = timer.AddText("", Texts.Smallest, color: Color.White).Stretched(),
        });
    }

    static NoAdsAdRewardMenu AddWindow(HouseScene house)
    {
        var window = new WindowFrame(house.WindowLayer.Rect, "NoAdsAdRewardMenu", "UI/no_ads_title", Palette.Lilac, 820);
        var description = window.Body.AddText(size: 24, width: 580);
        // The bar sits near the bottom of the 250 high well, which leaves the room above it for
        // the markers' cards.
        var steps = window.Body.AddWell(window.InnerWidth, 250).AddArea("Steps", BarLength, 28).CenteredAt(Anchor.Bottom, -14, 44);
        // Three layers: the groove, a Travel area 4 units smaller on each side, and the fill
        // stretched in it. The slider gets only the fill, which Travel bounds, so a full bar still
        // shows a rim of groove.
        var fill = steps.AddPlate(0, 0, Palette.Ink.WithAlpha(0.2f)).Stretched().AddArea("Travel").Stretched(Edges.All(4))
            .AddPlate(0, 0, Tones.Go).Stretched();
        // The slider only displays progress, so it takes no input. Start and End have no size and
        // mark the exact ends of the 560 long bar.
        return window.Root.Add(new NoAdsAdRewardMenu
        {
            windowDescriptionText = description,
            closeButton = window.Close,
            progressSlider = steps.Entity.Add(new Slider { Fill = fill.Rect, Interactable = false }),
            iconsParent = steps,
            sliderStart = steps.AddArea("Start", 0, 0).At(Anchor.Left),
            sliderEnd = steps.AddArea("End", 0, 0).At(Anchor.Right),
            stepIconPrefab = World.Template(StepIcon),
            endIconPrefab = World.Template(EndIcon),
            // In a place of its own, so that the window keeps its height when the button goes.
            watchAdButton = window.Body.AddArea("Payment", 280, Buttons.Height).AddOffer("rew_noads_watch", width: 280),
        });
    }

    /// <summary>
    /// A new step looks unpaid: open sprites, lock shown, tick hidden. The icon holds both sets of
    /// sprites for the change, where activate means done and deactivate means open.
    /// </summary>
    static NoAdsAdRewardProgressStepIcon StepIcon()
    {
        var (icon, arrow) = AddMarker(new NoAdsAdRewardProgressStepIcon(), 96, 100);
        icon.lockImage = icon.contentContainer.AddIcon(Icons.Lock, 54).CenteredAt(Anchor.Center, 0, 3);
        icon.checkboxImage = icon.contentContainer.AddIcon(Icons.Tick, 58).CenteredAt(Anchor.Center, 0, 3).Hidden();
        icon.contentContainerArrowSprite = arrow;
        (icon.activateContentContainerSprite, icon.deactivateContentContainerSprite) = (doneCard, openCard);
        (icon.activateNumberContainerSprite, icon.deactivateNumberContainerSprite) = (doneNumber, openNumber);
        (icon.activateContentContainerArrowSprite, icon.deactivateContentContainerArrowSprite) = (doneArrow, openArrow);
        (icon.scaleArrowAnimDuration, icon.scaleArrowBig) = (0.2f, new(1.6f));
        return icon;
    }

    static NoAdsAdRewardProgressEndIcon EndIcon()
    {
        // The same parts as a step, but with a card of 136 by 144 against 96 by 100, and with the
        // open sprites from AddMarker replaced by prize ones.
        var (icon, arrow) = AddMarker(new NoAdsAdRewardProgressEndIcon(), 136, 144);
        var card = icon.contentContainer;
        (card.Sprite, arrow.Sprite) = (Faces.Button(Palette.Butter), prizeArrow);
        icon.numberContainer.Sprite = Faces.RoundButton(Tones.Price);
        icon.noAdsImage = card.AddIcon(Icons.NoAds, 84).CenteredAt(Anchor.Center, 0, 20).Playing(Motions.Pulse);
        icon.iconDescriptionText = card.AddText(size: 24).Sized(124, 32).At(Anchor.Bottom, 0, 12);
        icon.lockImage = card.AddIcon(Icons.Lock, 38).CenteredAt(Anchor.TopRight, -10, -12);
        return icon;
    }

    // A number on the bar, and a card above that points at it.
    static (T Icon, Image Arrow) AddMarker<T>(T icon, float cardWidth, float cardHeight) where T : NoAdsAdRewardProgressIcon
    {
        // Having no size, the root is a point on the bar from which the offsets count. The number
        // reaches 26 above it, the arrow spans 30 to 46 and the card starts at 48, so none of them
        // overlap.
        var root = new Entity("Step").Rect.Sized(0, 0);
        icon.numberContainer = root.AddImage(openNumber, 52, 52);
        icon.numberText = icon.numberContainer.AddText(size: 24).Outlined().Stretched(new(0, 4, 0, 0));
        var arrow = root.AddImage(openArrow, 28, 16).At(Anchor.Bottom, 0, 30);
        icon.contentContainer = root.AddImage(openCard, cardWidth, cardHeight).At(Anchor.Bottom, 0, 48);
        return (root.Entity.Add(icon), arrow);
    }

    /// <summary>
    /// A triangle pointing down, drawn at the 28 by 16 size of the image that shows it.
    /// </summary>
    static Sprite Arrow(Color color) => Sketch.Picture("Step arrow", new(28, 16), s => s.Fill("M4 3H24L14 13Z", color, 2));
}
