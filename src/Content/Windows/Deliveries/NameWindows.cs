/*
 * Builds the two kinds of window in which a pet's name is typed: the rename window, made in a free
 * or a paid form, and the reward window. Both take their text field from AddNameField and so share
 * one length limit. The rename menu is told of each change to the text, whereas the reward menu is
 * told when editing ends. In both methods the menu is created first and the events are joined to
 * it afterwards.
 */
namespace Wishnook.Content.Windows;

/// <summary>The windows in which a pet's name is typed.</summary>
public static class NameWindows
{
    const int OverOtherWindows = 15;

    static readonly Sprite GreyAd = Sketch.Icon("Grey ad", s =>
    {
        s.Box(10, 22, 80, 58, 14, Tones.Off);
        s.Fill("M42 38L64 51L42 64Z", Palette.Ivory, 2);
    });

    public static SetPetNameMenu AddRename(HouseScene house, bool free)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, free ? "Name" : "Rename", "Naming/title", Palette.Sky, width: 560);
        // A canvas of its own with a sorting order lets this window be drawn over others with a
        // lower order, such as the one it was opened from.
        frame.Root.Add(new Canvas { SortingOrder = OverOtherWindows });
        var portrait = frame.Body.AddIcon(Icons.Paw, 150).Playing(Motions.Bob);
        var field = AddNameField(frame.Body);
        var caution = frame.Body.AddArea("Caution", frame.InnerWidth, 28).AddText(size: 20, color: Tones.Faint).Stretched();
        var (ad, tickets, _) = frame.Body.AddPayButtons("Naming/confirm");
        // Goes beside the pay buttons, in their parent and at the ad button's width, so the row
        // keeps its look whichever of them is shown.
        var confirm = ad.Entity.Parent!.Rect.AddButton("Naming/confirm", Tones.Go, Icons.Paw, ad.Rect.Width);

        // In ink, since the button's face changes colour under it.
        confirm.Entity.GetInChildren<Label>()!.Outlined();
        var menu = frame.Root.Add(new SetPetNameMenu
        {
            free = free,
            petName = field,
            caution = caution,
            btnChange = confirm,
            btnChangeAds = ad,
            btnChangeTickets = tickets,
            btnClose = frame.Close,
            btnChangeImg = confirm.Require<Image>(),
            btnChangeAdsImg = ad.Require<Image>(),
            adIcon = ad.Entity.FindChild(Icons.Ad.Name)!.Require<Image>(),
            activeButton = Faces.Button(Tones.Go),
            activeAdsButton = Faces.Button(Tones.Ad),
            disabledButton = Faces.Button(Tones.Off),
            enableAdIconSprite = Icons.Ad,
            disableAdIconSprite = GreyAd,
        });
        field.Changed += menu.SetNewName;
        frame.Close.Clicked += menu.OnCloseMenu;
        // The window is built once and reused, so the portrait is set at each opening. An id that
        // is not in the pet table gets the paw.
        menu.Opened += id => portrait.Sprite = house.Tables.Pets.TryGetInfo(id, out var pet) ? pet.Icon : Icons.Paw;
        return menu;
    }

    public static void AddReward(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, "Reward", "Delivery/title", Palette.Mint, width: 520);
        var menu = frame.Holding(new RewardMenu
        {
            panelReward = frame.Body.AddPrize(GiftBox.Ordinary.Icon).Entity.Parent!,
            panelDelivery = frame.Body.AddIcon(DeliveryCards.Truck, 150).Hidden().Entity,
            input = AddNameField(frame.Body),
        });
        menu.input.EditingEnded += menu.ApplyNewName;
    }

    static TextField AddNameField(Component parent) => parent.AddTextField("Naming/placeholder", 380, StringConstants.nameSymbolCount);
}
