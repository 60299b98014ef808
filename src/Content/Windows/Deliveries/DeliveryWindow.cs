/*
 * Builds the house's delivery window once and hands back its menu. The body carries two
 * alternative panels, one for a pet that has arrived and one for a pet on its way, and the menu is
 * given both as entities. AddTo makes the menu in the middle of the work: it needs the portrait,
 * boxes and panels first, while the buttons made after it need the menu, since their clicks call
 * its methods. AddCountdown then fills in the remaining fields.
 */
namespace Wishnook.Content.Windows;

/// <summary>The window in which a pet is waited for, named and welcomed.</summary>
public static class DeliveryWindow
{
    const float ButtonWidth = 300;

    public static DeliveryMenu AddTo(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, "Delivery", "Delivery/title", Palette.Mint, width: 580);
        var portrait = frame.Body.AddPrize(null, 180);
        // The portrait's parent is the prize's stage, so the gift boxes are placed against the
        // stage's corner and not the portrait's.
        var stage = portrait.Entity.Parent!.Rect;
        var nameRow = frame.Body.AddCard(400, 64).AsRow(10, Edges.Sides(10, 0));
        var reward = frame.Body.AddColumn(14).Named("Reward");
        reward.AddTerm("Delivery/arrived", width: frame.InnerWidth);
        var travel = frame.Body.AddColumn(14).Named("On its way");
        var menu = frame.Holding(new DeliveryMenu
        {
            portrait = portrait,
            box = AddBox(stage, GiftBox.Ordinary),
            superBox = AddBox(stage, GiftBox.Golden),
            lblName = nameRow.AddText("", 32).Sized(0, 52).Growing().Literal(),
            panelReward = reward.Entity,
            panelDelivery = travel.Entity,
            btnClose = frame.Close,
            setPetNameMenu = house.FreeRename,
            cardTemplate = DeliveryCards.AddTo(house),
        });
        // The two menus refer to each other. House.FreeRename has to be set before AddTo runs,
        // because it is dereferenced here.
        house.FreeRename.deliveryMenu = menu;

        var choices = reward.AddRow();
        menu.btnRename = choices.AddButton("Delivery/rename", Tones.Plain, Icons.Pencil, 246).OnClick(menu.NewName);
        menu.btnClaim = choices.AddButton("Delivery/claim", Tones.Go, Icons.Heart, 246).OnClick(menu.Claim);
        AddCountdown(menu, travel, frame.InnerWidth);
        return menu;
    }

    static Entity AddBox(UiRect stage, GiftBox box) => stage.AddIcon(box.Icon, 104).CenteredAt(Anchor.BottomRight, 6, 44).Entity;

    static void AddCountdown(DeliveryMenu menu, Component panel, float width)
    {
        var place = panel.AddArea("Countdown", width, 56);
        var timer = place.AddRow(12).At(Anchor.Center);
        timer.AddIcon(DeliveryCards.Truck, 56);
        menu.lblTime = timer.AddText("", 32);
        menu.panelTimer = timer.Entity;
        // Shares the 56-high place with the timer, as does the text below, so both start hidden to
        // keep them from being drawn over it.
        menu.panelNoAd = place.AddTerm("UI/ad_not_ready", color: Tones.Alert).Stretched().Hidden().Entity;
        menu.speedUpText = place.AddTerm("Delivery/sped_up", 24).Outlined(Tones.Go)
            .CenteredAt(Anchor.Right, -64).Popping(0.3f).Hidden().Entity;

        var pay = panel.AddArea("Pay", ButtonWidth, Buttons.Height);
        menu.btnGetAd = pay.AddButton(null, Tones.Ad, Icons.Ad, ButtonWidth).Named("Ad").WaitingForAd(explains: false);
        // Lies exactly over the ad button, in the same area and at the same width. It starts
        // hidden so that one way to pay shows at first.
        menu.btnGetTicket = pay.AddButton(null, Tones.Price, Icons.Ticket, ButtonWidth).Named("Tickets").Hidden();
        menu.btnGetTicket.AddRoundButton(Icons.Ad, Tones.Ad).Named("Ad instead").CenteredAt(Anchor.Right, 46).OnClick(menu.Accelerate)
            .WaitingForAd(explains: false);
        menu.lblSpeedUpAd = menu.btnGetAd.Entity.GetInChildren<Label>()!;
        // The ticket button is already hidden by now, so the search must include inactive entities
        // or its label would be passed over.
        menu.lblSpeedUpTickets = menu.btnGetTicket.Entity.GetInChildren<Label>(includeInactive: true)!;
    }
}
