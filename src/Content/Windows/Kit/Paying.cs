using System.Globalization;

namespace Wishnook.Content.Windows.Kit;

/// <summary>Balances, and the buttons that pay for an offer.</summary>
public static class Paying
{
    extension(Component parent)
    {
        /// <param name="onHud">The HUD's own, which hide while a window shows a wallet; their row holds a group for it.</param>
        public Wallet AddWallet(CurrencyType currency, bool opensShop = false, bool onHud = false)
        {
            var pill = parent.AddImage(Faces.Button(Palette.Ivory), opensShop ? 160 : 124, 50).Named($"{currency} wallet");
            pill.AddIcon(currency == CurrencyType.Ticket ? Icons.Ticket : Icons.Ball, 56).Named("Icon").CenteredAt(Anchor.Left, 22, 2);
            var amount = pill.AddText("0", 26).Stretched(new(50, 6, opensShop ? 44 : 12, 1));
            var wallet = pill.Entity.Add(new Wallet { CurrencyType = currency, txtValue = amount, onClickOpenShop = opensShop, onHud = onHud });
            if (!opensShop)
                return wallet;
            pill.AddImage(Faces.RoundButton(Tones.Go), 34, 34).CenteredAt(Anchor.Right, -25, 2).AddIcon(Icons.Plus, 20);
            pill.AsButton().Clicked += wallet.OpenShop;
            return wallet;
        }

        /// <summary>An ad button and a ticket button in one place, for a window that shows one of them by rules of its own.</summary>
        public (Button Ad, Button Tickets, Label Price) AddPayButtons(
            string adTerm = "UI/watch_ad", float width = 260, float height = Buttons.Height)
        {
            var place = parent.AddArea("Pay", width, height);
            var ad = place.AddButton(adTerm, Tones.Ad, Icons.Ad, width, height).Named("Ad").WaitingForAd();
            var tickets = place.AddPriceButton(Icons.Ticket, width, height).Named("Tickets").Hidden();
            return (ad, tickets, tickets.Entity.GetInChildren<Label>()!);
        }

        /// <summary>The same pair, choosing between its buttons and taking the payment by itself.</summary>
        public AdButton AddOffer(
            string placement, int tickets = 1, string adTerm = "UI/watch_ad", float width = 260, float height = Buttons.Height)
        {
            var (ad, ticket, price) = parent.AddPayButtons(adTerm, width, height);

            // Written here, because the offer would put a dollar sign before it, and nothing in this game costs money.
            price.Text = tickets.ToString(CultureInfo.InvariantCulture);
            var offer = new AdButton { buttonAd = ad, buttonTickets = ticket, ticketsPrice = tickets, placement = placement };
            return ad.Entity.Parent!.Add(offer);
        }
    }

    extension(Wallet wallet)
    {
        /// <summary>Where flying icons land.</summary>
        public Entity Icon => wallet.Entity.FindChild("Icon")!;
    }

    /// <summary>While there is no ad to be had, a clock takes the place of the button's ad icon.</summary>
    /// <param name="explains">Whether a press is then answered with a bubble.</param>
    public static Button WaitingForAd(this Button ad, bool explains = true)
    {
        var icon = ad.Entity.FindChild(Icons.Ad.Name)!;
        var waiting = ad.AddIcon(Icons.Clock, icon.Rect.Width).Playing(Motions.Pulse).Hidden();
        waiting.Entity.SiblingIndex = icon.SiblingIndex;
        var checker = ad.Entity.Add(new AdNotReadyChecker { tv = icon, circle = waiting.Entity });
        if (explains)
            checker.message = AddNotReadyBubble(ad).OnClick(checker.HideMessage).Entity;
        return ad;
    }

    static Button AddNotReadyBubble(Button ad)
    {
        var bubble = ad.AddPlate(0, 40, Palette.Ink.WithAlpha(0.9f)).Named("Not ready").CenteredAt(Anchor.Top, 0, 26).Hidden().Popping();
        bubble.AsRow(padding: Edges.Sides(18, 0)).Fitted(height: false).AddTerm("UI/ad_not_ready", 20, color: Color.White);
        bubble.TakesPointer = true;
        bubble.Entity.Add(new Canvas { SortingOrder = Buttons.TooltipOrder });
        return bubble.Entity.Add<Button>();
    }
}
