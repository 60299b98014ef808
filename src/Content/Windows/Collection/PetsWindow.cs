/*
 * Builds the pet list: a scrolling grid with one hidden card, which PetsMenu receives as its
 * template along with the rename menu of the house. AddCard puts four layers of the card's full
 * size on one face and tells PetCard which of them belong to an unknown pet, a known one and one
 * being delivered. The card's buttons call methods of the PetCard itself.
 */
namespace Wishnook.Content.Windows;

/// <summary>A list of the player's pets and of the places still to be filled.</summary>
public static class PetsWindow
{
    const float CardWidth = 236, CardHeight = 276, Inner = CardWidth - 28;

    public static void AddTo(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, "Pets", "PetList/title", Palette.Coral, width: 1104);
        var scroll = frame.Body.AddScroll(frame.InnerWidth, 500);
        var grid = scroll.Content.AddGrid(4, CardWidth, CardHeight);
        frame.Holding(new PetsMenu { scroll = scroll, setPetNameMenu = house.Rename, cardTemplate = AddCard(grid) });
    }

    static PetCard AddCard(Component grid)
    {
        var face = grid.AddImage(Faces.Button(Palette.Ivory), CardWidth, CardHeight).Named("Card").Hidden();
        // Picture and name are made once, in the layer "Pet", which the known and the delivery
        // state share. Anything put there appears in both; what fits one state alone belongs in
        // "Owned" or "On its way".
        var (locked, pet, owned, coming) = (Layer("Locked"), Layer("Pet"), Layer("Owned"), Layer("On its way"));

        var shade = locked.AddPlate(Inner, 160, Tones.Well.Lighter(0.4f), 18).At(Anchor.Top, 0, -14);
        var level = shade.AddIcon(Icons.Lock, 96).AddDisc(44, Tones.Score).CenteredAt(Anchor.BottomRight, -8, 12);
        var picture = pet.AddPlate(Inner, 150, Palette.Sky.Lighter(0.55f), 18).At(Anchor.Top, 0, -14);
        // The shift of 12 makes room for the heart: the bar runs from 39 to 221 on the card of
        // 236, and the heart, centred 8 before its start, from 11 to 51.
        var bar = owned.AddBar(Inner - 26, 22, Tones.Score).At(Anchor.Bottom, 12, 32);
        bar.AddIcon(Icons.Heart, 40).CenteredAt(Anchor.Left, -8);
        // Wide enough for hours, minutes and seconds with their units: "01 ч 06 мин 40 с".
        var timer = coming.AddPlate(180, 32, Palette.Ink.WithAlpha(0.8f), 16).At(Anchor.Top, 0, -126);
        // This button and btnClaim below have the same size and place, so only one of them can be
        // of use at a time.
        var speedUp = coming.AddButton(null, Tones.Ad, Icons.Ad, Inner, 54).At(Anchor.Bottom, 0, 16).WaitingForAd();

        var card = face.Entity.Add(new PetCard
        {
            onCatUnknown = [locked.Entity],
            onCatKnown = [pet.Entity, owned.Entity],
            onDelivery = [pet.Entity, coming.Entity],
            catIcon = picture.AddIcon(null, 140),
            catName = pet.AddName(26, Inner).At(Anchor.Top, 0, -168),
            progressbar = bar,
            lblLevel = level.AddText(size: 24).Outlined(Tones.Score).Stretched(),
            lblWillOpen = locked.AddText(color: Tones.Faint).Sized(Inner, 70).At(Anchor.Bottom, 0, 22),
            lblTime = timer.AddText(size: 20, color: Color.White).Stretched(),
            lblReduceTime = speedUp.Entity.GetInChildren<Label>(includeInactive: true)!,
            btnClaim = coming.AddButton("Delivery/claim", Tones.Go, Icons.Heart, Inner, 54).At(Anchor.Bottom, 0, 16),
        });
        speedUp.OnClick(card.Accelerate);
        card.btnClaim.OnClick(card.Claim);
        owned.AddRoundButton(Icons.Pencil, Tones.Plain, 46).CenteredAt(Anchor.TopRight, -32, -32).OnClick(card.ChangeName);
        return card;

        UiRect Layer(string name) => face.AddArea(name).Stretched();
    }
}
