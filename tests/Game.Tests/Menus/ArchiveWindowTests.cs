/*
 * Works the pets' archive window by clicks and drags, checking which moves between the house and
 * archive grids are allowed and when they take effect. Most tests begin with Open, which saves the
 * given pets with room for two and opens the window from the HUD. Moves stay inside the window
 * until it is closed, and closing applies them to the pets in the house. Grab and LetGo split a
 * drag in two so that a test can look at the state in between.
 */
using static Wishnook.Game.Economy.PetsArchive;

namespace Wishnook.Game.Tests.Menus;

public sealed class ArchiveWindowTests : IDisposable
{
    const string HudButton = "MainCanvas/HUDRight/Archive";

    /// <summary>
    /// Set at the start of each test, by Open or directly, and disposed of after it.
    /// </summary>
    PlaySession game = null!;

    PetsArchiveMenu Window => game.Find<PetsArchiveMenu>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClicksKeepWithinTheLimitsAndEscAppliesThemForGood()
    {
        Open("chick", "bee", "bat", "wolf");
        // With four pets and room for two, the last two named live in the house.
        Assert.Equal(["bat", "wolf"], Window.house.PetIds);
        Assert.Equal((false, true), (Card("chick")._markerImage.IsActive, Card("bee")._markerImage.IsActive));

        // The house is full, so bee is refused. Once bat has left, wolf is the last one in and may
        // not go. Bee can then take the free place.
        AssertRefused("bee", Window.locKeyAboveMax);
        game.Robot.Press(Card("bat"));
        AssertRefused("wolf", Window.locKeyBelowMin);
        game.Robot.Press(Card("bee"));
        // The window already shows bat in the archive, but the stored place changes when the
        // window closes.
        Assert.Equal(PlaceID.House, PetsArchive.Instance.GetPlaceID("bat"));
        game.Robot.CloseWindow();

        Assert.Equal(["bee", "wolf"], PetsManager.Instance.Pets.Where(pet => pet.Entity.IsActive).Select(pet => pet.initialName));
        game.Restart();
        game.Host.Click(HudButton);
        Assert.Equal(["wolf", "bee", "chick", "bat"], Window.house.PetIds.Concat(Window.archive.PetIds));
        Assert.False(Card("bee")._markerImage.IsActive);
    }

    [Fact]
    public void ACardMovesOnlyWhenDroppedOnTheOtherGridAndSurvivesEscInMidDrag()
    {
        Open("chick", "bee");
        var archive = Window.archive.Entity.Position.XY;

        game.Robot.Drag(Card("bee"), new(20, 20));
        // Dropped on the grid it came from, the card slides back to its cell and nothing counts as
        // changed.
        game.Robot.Drag(Card("bee"), Window.house.Entity.Position.XY);
        Assert.Equal((false, Vector3.Zero), (Window.hasChanges, Card("bee").Entity.LocalPosition));

        Grab("bee", holdSeconds: 0, archive);
        // The window closes while the button is still down, and the release arrives with no window
        // to receive it. The next drag must work all the same.
        game.Robot.CloseWindow();
        game.Host.Input.Release(Key.MouseLeft);
        game.StepSeconds(4);
        game.Host.Click(HudButton);
        game.Robot.Drag(Card("bee"), archive);
        Assert.True(Window.hasChanges);

        game.Robot.Drag(Card("bee"), Window.house.Entity.Position.XY);
        // Putting the card back cancels the change, so the flag compares with the places at
        // opening.
        Assert.False(Window.hasChanges);
    }

    [Fact]
    public void InALongListASwipeScrollsAndAHoldPicksUpOnlyWhatMayMove()
    {
        Open(
            "chick", "bee", "bat", "bird", "bumble", "egglet", "fledgling", "fungi", "seed", "shade",
            "shadow", "spider", "sprout", "toadstool", "scorpling", "spore", "wolf", "golem_ice");
        game.StepSeconds(0.5f);
        var (scroll, house) = (Window.archive.Require<ScrollView>(), Window.house.Entity.Position.XY);
        var id = Window.archive.PetIds[12];

        // The target keeps the card's own height, so the pointer moves sideways only. With the
        // house full the hold must not pick the card up.
        Grab(id, holdSeconds: 0.4f, house with { Y = Card(id).Entity.Position.Y });
        Assert.False(Card(id).dnd.dragging);
        LetGo();

        // Sending one pet to the archive makes room, so the same card may move from here on.
        game.Robot.Press(Window.house.CardCells[0].ArchiveCard);
        // A swipe of 60 scrolls the list by roughly as much and leaves the card in the archive.
        game.Robot.Drag(Card(id), Card(id).Entity.Position.XY + new Vector2(0, 60), holdSeconds: 0.5f);
        Assert.InRange(scroll.Offset, 40, 80);
        Assert.Contains(id, Window.archive.PetIds);

        var offset = scroll.Offset;
        Grab(id, holdSeconds: 0.4f, house);
        // After the hold the movement belongs to the card, so the list must stay where it was.
        Assert.Equal(offset, scroll.Offset, tolerance: 1);
        LetGo();
        Assert.Contains(id, Window.house.PetIds);
    }

    [Fact]
    public void APetThatIsSentToRestLeavesThePlayersHands()
    {
        game = PlaySession.InHouse(save => save.WithPets("chick", "bee"));
        game.Robot.Take(PetsManager.Instance.GetPet("bee")!);
        game.Host.Click(HudButton);
        game.Robot.Press(Card("bee"));
        game.Robot.CloseWindow();

        Assert.Null(game.Robot.Held);
    }

    void Open(params string[] pets)
    {
        game = PlaySession.InHouse(save => save.WithPets(pets).WithRoomFor(2));
        game.Host.Click(HudButton);
    }

    /// <summary>
    /// Cells without a pet are passed over, and Single fails if a pet is shown twice or not at all.
    /// </summary>
    ArchiveCard Card(string id) => Window.Entity.GetAllInChildren<ArchiveCard>().Single(card => card.Pet?.initialName == id);

    void AssertRefused(string id, string term)
    {
        var place = Card(id).place;
        game.Robot.Press(Card(id));
        Assert.Equal((place, Translations.Get(term)), (Card(id).place, Window._bubblePanelController._messageText.Text));
    }

    /// <summary>
    /// Leaves the mouse button down, so the caller has to release it.
    /// </summary>
    void Grab(string id, float holdSeconds, Vector2 to)
    {
        game.StepSeconds(0.5f);
        game.Host.Input.MovePointer(Card(id).Entity.Position.XY);
        game.Host.Input.Press(Key.MouseLeft);
        game.Step();
        game.StepSeconds(holdSeconds);
        game.Host.Input.MovePointer(to);
        game.Step(3);
    }

    void LetGo()
    {
        game.Host.Input.Release(Key.MouseLeft);
        game.Step();
    }
}
