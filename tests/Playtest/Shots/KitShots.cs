/*
 * Builds one window holding samples of the kit's parts and pictures it over a house session.
 * World.Assemble runs Catalogue to build the frame, and Take then switches it on and gives it a
 * second to settle. A new kind of part has to be added to Catalogue by hand, but icons come in by
 * themselves.
 */
using Wishnook.Content;
using Wishnook.Content.Sprites;
using Wishnook.Content.Windows.Kit;

namespace Wishnook.Playtest.Shots;

/// <summary>A catalogue of the window kit.</summary>
sealed class KitShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Ticket, 2));
        var frame = World.Assemble(Catalogue);
        frame.Root.ActiveSelf = true;
        game.StepSeconds(1);
        studio.Capture("catalogue");
    }

    static WindowFrame Catalogue()
    {
        var frame = new WindowFrame(Canvas.OnScreen("Catalogue", sortingOrder: 50), "Kit", "UI/tagline", Palette.Lilac, width: 1180);
        // The grid is 17 × 56 + 16 × 8 = 1080 wide, which fits the frame's 1180.
        var icons = frame.Body.AddGrid(columns: 17, 56, 56, spacing: 8);
        // Each public property of Icons must be static and hold a Sprite, or the cast fails.
        foreach (var property in typeof(Icons).GetProperties())
            icons.AddIcon((Sprite)property.GetValue(null)!);

        var buttons = frame.Body.AddRow();
        buttons.AddButton("UI/back", Tones.Go, width: 160).AddBadge();
        buttons.AddButton("UI/back", Tones.Stop, width: 160).Interactable = false;
        // The save holds 2 tickets, so this offer costs more than the wallet has and the next
        // exactly what it has.
        buttons.AddOffer("catalogue", tickets: 5);
        buttons.AddOffer("catalogue", tickets: 2, width: 160);
        buttons.AddWallet(CurrencyType.Ticket);
        buttons.AddKeyCap("Tab");

        var rest = frame.Body.AddRow(40);
        rest.AddPrize(Icons.Gift);
        var column = rest.AddColumn();
        column.AddTerm("UI/key_not_reached", width: 340);
        column.AddBar(340, 30, Tones.Score).SetValue(0.6f);
        column.AddTextField("Settings/title");
        // Four cards of 70 make 280, more than the 230 of the view, so the list has something to
        // scroll.
        var list = rest.AddScroll(380, 230);
        foreach (var term in new[] { "Rooms/gym", "Rooms/garden", "Rooms/playroom", "Rooms/bathroom" })
            list.Content.AddCard(340, 70).AddTerm(term);
        return frame;
    }
}
