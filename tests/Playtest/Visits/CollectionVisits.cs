/*
 * Visits to the windows where the player dresses, names, stores and looks up pets. Each may
 * prepare a save in Start, opens its window by a side button, and in Use works the controls as a
 * player would. Use ends by waiting on what the game's managers or buttons hold, so a press that
 * changes nothing does not pass for success.
 */
namespace Wishnook.Playtest.Visits;

sealed class WardrobeVisit : WindowVisit
{
    protected override string Trigger => "inter_exit_customization";

    protected override void Open(PlaySession game) => PressSideButton(game, "Wardrobe");

    protected override void Use(PlaySession game)
    {
        var window = game.Find<WardrobeWindowController>();
        window.CurrentContainer.TryGetButton("top_hat", out var hat);
        game.Robot.Press(hat!);
        game.Robot.Press(window.buyAdButton);
        game.Robot.Press(window.equipButton);
        // The chick must be the pet that the wardrobe shows, as the hat is looked for on that pet
        // alone.
        game.StepUntil(() => WardrobeManager.Instance.GetPetWardrobeItem("chick", WardrobeItemType.Hat) == hat!.WardrobeItem);
    }
}

/// <summary>From the wardrobe, where a new name costs a ticket.</summary>
sealed class RenameVisit : WindowVisit
{
    protected override (CurrencyType, float)[] Change => [(CurrencyType.Ticket, -1)];

    protected override PlaySession Start() => PlaySession.InHouse(save => save.WithMoneyFor(CurrencyType.Ticket, 1));

    protected override void Open(PlaySession game) => PressSideButton(game, "Wardrobe");

    protected override void Use(PlaySession game)
    {
        game.Robot.Press(game.Find<WardrobePetInformationPanel>().changeSkinButton);
        // This window is looked up only after the press above, which brings it up.
        var window = World.Find<SetPetNameMenu>()!;
        game.Robot.Type(window.petName, "Nugget");
        game.Robot.Press(window.btnChangeTickets);
        game.StepUntil(() => PetsManager.PetGivenName("chick") == "Nugget");
    }
}

sealed class ArchiveVisit : WindowVisit
{
    protected override string Trigger => "inter_exit_house_settings";

    protected override PlaySession Start() => PlaySession.InHouse(save => save.WithPets("chick", "bee"));

    protected override void Open(PlaySession game) => PressSideButton(game, "Archive");

    protected override void Use(PlaySession game)
    {
        var window = game.Find<PetsArchiveMenu>();
        // Cell 1 must hold the bee, the second of the two saved pets, because the wait below asks
        // where the bee is.
        game.Robot.Drag(window.house.CardCells[1].ArchiveCard, window.archive.Entity.Position.XY);
        game.Robot.CloseWindow();
        game.StepUntil(() => PetsArchive.Instance.GetPlaceID("bee") == PetsArchive.PlaceID.Archive);
    }
}

class BestiaryVisit : WindowVisit
{
    protected override void Open(PlaySession game) => PressSideButton(game, "Bestiary");

    protected override void Use(PlaySession game)
    {
        var last = game.Find<BestiaryMenu>().petsButtons[^1];
        game.Robot.Press(last.pickMonsterButton);
        game.StepUntil(() => last.IsPicked);
    }
}

/// <summary>
/// Repeats the inherited steps from the forest, so the side button and the window must work there
/// as they do in the house.
/// </summary>
sealed class ForestBestiaryVisit : BestiaryVisit
{
    protected override PlaySession Start() => StartInForest();
}
