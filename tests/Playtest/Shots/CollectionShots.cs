/*
 * Pictures the windows for a collection of pets: archive, wardrobe, bestiary and pet list. The
 * empty archive gets a short session of its own, and the rest share one session with a prepared
 * save. Wardrobe and Archive open their window from the HUD and close it before returning, so that
 * the next HUD click finds no window in its way.
 */
using Wishnook.Content.Tables;

namespace Wishnook.Playtest.Shots;

sealed class CollectionShots : ShotSet
{
    /// <summary>
    /// The nine pets of the prepared save. The length is also used as a card index at the end of
    /// Take, so the two change together.
    /// </summary>
    static readonly string[] Owned = ["chick", "bee", "flower_pot_monster", "toadstool", "golem_ice", "spider", "bat", "sprout", "wolf"];

    public override void Take(Studio studio)
    {
        // The block disposes this session before the prepared one begins.
        using (var early = PlaySession.InHouse())
        {
            early.Host.Click("MainCanvas/HUDRight/Archive");
            studio.CaptureWindow(early.Host, "archive-empty");
        }

        using var game = PlaySession.InHouse(save => save.AtLevel(5).WithPets(Owned).WithRoomFor(2).WithCurrency(CurrencyType.Ticket, 2)
            .Wearing("wolf", "wizard_hat", "scarf").Wearing("chick", "party_hat", "bow_tie").Wearing("sprout", "straw_hat", "bell_collar"));
        Wardrobe(game, studio);
        Archive(game, studio);

        game.Host.Click("MainCanvas/HUDRight/Bestiary");
        studio.CaptureWindow(game.Host, "bestiary");
        game.Robot.Press(game.Find<BestiaryMenu>().petsButtons[^2].pickMonsterButton);
        game.StepSeconds(1);
        studio.Capture("bestiary-unknown");
        game.Robot.CloseWindow();

        game.Find<LocationFullMenu>().SetPetsArchivePlaceIDStatus(PetsArchive.PlaceID.House);
        studio.CaptureWindow(game.Host, "archive-full");
        game.Robot.CloseWindow();

        DeliveryManager.Instance.Create(GameTables.Current.Rewards.rewards["bird"], 4000, silent: true);
        var list = UIManager.Instance.Show<PetsMenu>()!;
        game.StepSeconds(1);
        // Index 9 is the tenth card, the first one past the owned pets. The shift of 100 is
        // relative to the centred position, so it has to come after CenterOn.
        list.scroll.CenterOn(list.cards[Owned.Length].Entity.Rect);
        list.scroll.Offset -= 100;
        studio.CaptureWindow(game.Host, "list-of-pets");
    }

    static void Wardrobe(PlaySession game, Studio studio)
    {
        var window = game.Find<WardrobeWindowController>();
        game.Host.Click("MainCanvas/HUDRight/Wardrobe");
        studio.CaptureWindow(game.Host, "wardrobe");
        game.Robot.Press(window.petInteractionPanel.forwardButton);
        // A tenth of a second leaves the swipe to the next pet still under way.
        game.StepSeconds(0.1f);
        studio.Capture("wardrobe-swipe");
        window.CurrentContainer.TryGetButton("beanie", out var beanie);
        game.Robot.Press(beanie!);
        game.StepSeconds(0.4f);
        game.Robot.Press(window.equipButton);
        game.StepSeconds(0.25f);
        studio.Capture("wardrobe-put-on");
        game.Robot.Press(window.wardrobePopupButton[WardrobeItemType.Collar]);
        // CurrentContainer is read afresh, because the locket is looked up among the collars and
        // the beanie's container was read before the switch.
        window.CurrentContainer.TryGetButton("heart_locket", out var locket);
        game.Robot.Press(locket!);
        game.Robot.Drag(window.petInteractionPanel.rotationController, new(390, 400));
        studio.CaptureWindow(game.Host, "wardrobe-collars");
        game.Robot.CloseWindow();
    }

    static void Archive(PlaySession game, Studio studio)
    {
        var window = game.Find<PetsArchiveMenu>();
        game.Host.Click("MainCanvas/HUDRight/Archive");
        game.Robot.Press(window.archive.CardCells[0].ArchiveCard);
        studio.CaptureWindow(game.Host, "archive");
        game.StepSeconds(3);
        // The drag is played by hand instead of through the robot, because the picture needs the
        // button still down. The step after the press lets the game see it on the card before the
        // pointer moves away, and the release waits until after the capture.
        game.Host.Input.MovePointer(window.house.CardCells[1].Entity.Position.XY);
        game.Host.Input.Press(Key.MouseLeft);
        game.Step();
        game.Host.Input.MovePointer(new(760, 240));
        game.Step(3);
        studio.Capture("archive-dragging");
        game.Host.Input.Release(Key.MouseLeft);
        game.Robot.CloseWindow();
    }
}
