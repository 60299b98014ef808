/*
 * Lays out a card for each entry of Fish.All in one row and gathers their OpenFishButton
 * components for the InteractAquariumMenu on the window's root. AddTo sizes the window by the
 * number of fishes, and AddCard builds a card and puts the component on it.
 */
using System.Globalization;

namespace Wishnook.Content.Windows;

/// <summary>A card for each of the aquarium's fishes, with its price.</summary>
public static class FishWindow
{
    const float CardWidth = 236, ButtonWidth = 216;

    public static void AddTo(HouseScene house, AquariumController aquarium)
    {
        // A card takes 236 and a gap of 14, and 64 goes to the sides: four fishes give 1064, while
        // five would give 1314, past the 1180 that fits every screen.
        var width = Fish.All.Count * (CardWidth + 14) + 64;
        var frame = new WindowFrame(house.WindowLayer.Rect, nameof(InteractAquariumMenu), "Offers/fish/title", Palette.Sky, width);
        frame.Body.AddTerm("Offers/fish/text", 24, frame.InnerWidth);
        var row = frame.Body.AddRow(14);
        // Select is lazy: the cards are made when the spread on the next line runs through it, so
        // a second pass would add them all again.
        var buttons = Fish.All.Select(fish => AddCard(row, fish));
        frame.Holding(new InteractAquariumMenu { aquariumController = aquarium, fishButtons = [.. buttons] });
    }

    static OpenFishButton AddCard(Component row, Fish fish)
    {
        var card = row.AddCard(CardWidth, 306).Named(fish.Id).AsColumn(10);
        card.AddPlate(ButtonWidth, 160, Palette.Sky.Lighter(0.55f), radius: 16).AddIcon(fish.Icon, 140).Playing(Motions.Bob);
        card.AddTerm($"Fish/{fish.Id}", 24);
        var (ad, tickets, price) = card.AddPayButtons("Offers/fish/ad", ButtonWidth);
        var button = new OpenFishButton
        {
            fishName = fish.Id,
            placement = $"rew_aquarium_{fish.Id}",
            appMetricaFishName = fish.Id,
            openFishAdButton = ad,
            openFishTicketButton = tickets,
            openedFishButton = ad.Entity.Parent!.Rect.AddButton("Offers/fish/owned", Tones.Go, Icons.Tick, ButtonWidth).Hidden(),
        };
        price.Text = button.adTicketsPrice.ToString(CultureInfo.InvariantCulture);
        return card.Entity.Add(button);
    }
}
