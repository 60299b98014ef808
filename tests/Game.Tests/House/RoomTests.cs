using Wishnook.Content.Tables;

namespace Wishnook.Game.Tests.House;

public sealed class RoomTests
{
    static List<DoorsManager.DoorSettings> Rooms => World.Find<DoorsManager>()!.settings;
    static View? Window => UIManager.Instance.CurrentView;

    [Fact]
    public void ARoomKeepsEverybodyOutUntilItsKeyAndThenOffersItsWishes()
    {
        using var game = PlaySession.InHouse(save => save.AtMark("key_bathroom", missing: 1).WithoutAdBreaks());
        WishesManager.Instance.disable = true;
        var (bathroom, door) = (Rooms[0], Rooms[0].door);
        var places = POIAreas.Instance.GetArea(bathroom.areaName)!.list[0];
        game.Robot.Act(door);
        Assert.Equal("1", Assert.IsType<ClosedDoorMenu>(Window).lblLine2.Text);
        game.Robot.CloseWindow();
        game.Robot.Hold(Key.W, 1);
        Assert.True(door.Entity.ToLocal(game.Robot.Position).Z < 0);
        Assert.False(door.isOpened || places.IsActive);
        Assert.Empty(Rooms.SelectMany(room => room.wishes).Intersect(WishesManager.Instance.wishes));

        GameController.Instance.AddScore(1);
        game.StepUntil(() => Window is NewRoomMenu);
        Assert.Equal((1, true), (door.doorState, places.IsActive));
        Assert.Equal(bathroom.wishes, Rooms.SelectMany(room => room.wishes).Intersect(WishesManager.Instance.wishes));
        game.Robot.WalkTo(door.Entity.ToWorld(new(0, 0, 2)));

        game.Restart();
        game.StepSeconds(4);
        Assert.Null(Window);
        Assert.True(Rooms[0].door.isOpened);
    }

    // A closed door of an open room is opened again by every check of the rooms, so what a restart keeps is the side it opens to.
    [Fact]
    public void AnOpenDoorKeepsTheSideItWasLeftOpenToAcrossARestart()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen().WithoutAdBreaks());
        var door = Rooms[0].door;
        Assert.True(door.isOpened);
        var flipped = -door.doorState;
        door.State(flipped);
        Assert.Equal(flipped, Prefs.GetInt("DoorState" + door.doorName));

        game.Restart();
        Assert.Equal(flipped, Rooms[0].door.doorState);
    }

    // The ball and the key come with one wish: the level-up offers the forest while the room waits to be announced.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ARoomThatOpensAsThePlayerLeavesForTheForestIsAnnouncedBackHome(float secondsBeforeLeaving)
    {
        using var game = PlaySession.InHouse(save => save.AtMark("key_bathroom", missing: 3).WithoutAdBreaks());
        game.Host.Stepped += () => Assert.False(SceneManager2.Instance.IsLoading && Window is NewRoomMenu, "announced behind the loading screen");
        GameController.Instance.AddScore(3);
        game.StepUntil(() => Window is LevelUpMenu);
        var levelUp = (LevelUpMenu)Window!;
        game.StepSeconds(secondsBeforeLeaving);
        game.Robot.Press(levelUp.Entity.GetAllInChildren<Button>().Single(button => button.Entity.Name == "Forest"));
        game.StepUntil(() => SceneManager2.Instance.IsLoading);
        game.FinishLoading();
        Assert.Equal("Forest", game.Scene);

        while (Window is not null)
            game.Robot.CloseWindow();
        game.Host.Click("MainCanvas/HUDRight/Home");
        game.Robot.Press(Assert.IsType<GoHomeMenu>(Window).btnGo.Rect);
        game.FinishLoading();
        Assert.Equal("House", game.Scene);
        game.StepUntil(() => Window is NewRoomMenu { roomName.Term: "Rooms/bathroom" }, 10);
        Assert.Equal(1, Prefs.GetInt(DoorsManager.AnnouncedKey(0)));
    }

    [Fact]
    public void LetsSeePointsToTheNewDoorUntilThePlayerComesUpToItAndTheCrossDoesNot()
    {
        using var game = PlaySession.InHouse(save => save.AtMark("key_music_room").WithoutAdBreaks().With(() =>
        {
            for (var room = 0; room < 3; room++)
                Prefs.Delete(DoorsManager.AnnouncedKey(room));
        }));
        WishesManager.Instance.disable = true;
        var doors = Rooms.Select(room => room.door.Entity).ToList();
        var pointed = () => TutorialManager.Instance.PointedObjects.Intersect(doors);
        game.StepUntil(() => Window is NewRoomMenu);
        game.Robot.Tap(Bindings.Back);
        game.StepUntil(() => Window is NewRoomMenu menu && menu.roomName.Term == "Rooms/playroom");
        Assert.Empty(pointed());

        game.Robot.Press(Assert.IsType<NewRoomMenu>(Window).Entity.FindDescendant("OK")!.Rect);
        var door = Rooms[1].door;
        game.StepUntil(() => Window is NewRoomMenu menu && menu.roomName.Term == "Rooms/music_room");
        game.Robot.Tap(Bindings.Back);
        game.StepUntil(() => Window is null);
        Assert.Equal([door.Entity], pointed());
        var marker = World.FindAll<WorldToCanvas>().Single(marker => marker.target == door.Entity);
        game.Step(5);
        Assert.True(marker.Entity.IsActive);

        game.Robot.WalkTo(door.Entity.ToWorld(new(0, 0, -1.5f)));
        game.Step();
        Assert.Empty(pointed());
    }

    [Fact]
    public void AFarDoorNamesALevel()
    {
        using var game = PlaySession.InHouse();
        game.Robot.Act(Rooms[3].door);
        var menu = Assert.IsType<ClosedDoorMenu>(Window);
        var level = GameTables.Current.Pass.points.Single(mark => mark.Reward == Rooms[3].reward).Level + 1;
        Assert.EndsWith($"\nThis key lies on the way to level {level}.", menu.lblDescr.Text);
        Assert.False(menu.lblLine2.IsActive);
    }

    [Fact]
    public void RoomsThatOpenTogetherAreEachAnnouncedOnce()
    {
        using var game = PlaySession.InHouse(save => save.AtMark("key_music_room").With(() =>
        {
            for (var room = 0; room < 3; room++)
                Prefs.Delete(DoorsManager.AnnouncedKey(room));
        }));
        game.StepUntil(() => Window is NewRoomMenu);
        var announced = new List<string>();
        while (Window is NewRoomMenu menu && announced.Count < 5)
        {
            announced.Add(menu.roomName.Term);
            game.Robot.Tap(Bindings.Back);
            game.Step(2);
        }

        Assert.Equal(["Rooms/bathroom", "Rooms/playroom", "Rooms/music_room"], announced);
    }

    [Fact]
    public void AShutDoorIsNotInTheWayOfAPetBoundForTheNextDoorInItsWall()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen());
        var (shut, next) = (Rooms[0].door, Rooms[2].door);
        game.Robot.Act(shut);
        var (before, behind) = (new Vector3(0, 0, -1), new Vector3(0, 0, 1));
        Assert.True(shut.LiesAcross(shut.Entity.ToWorld(before), [shut.Entity.ToWorld(behind)]));
        Assert.False(shut.LiesAcross(shut.Entity.ToWorld(before), [next.Entity.ToWorld(before), next.Entity.ToWorld(behind)]));
    }

    [Fact]
    public void TheToyChestOpensAndShutsAndIsNamedForWhatComesNext()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen());
        var chest = game.Find<Opener>();
        var lid = chest.doors[0];
        foreach (var (angles, name) in ((Vector3, string)[])[(lid.openedRot2, chest.closeKey), (lid.closedRot, chest.openKey)])
        {
            game.Robot.Act(chest);
            game.StepSeconds(1);
            Assert.InRange(Quaternion.Angle(lid.Pivot.LocalRotation, Quaternion.Euler(angles)), 0, 1);
            Assert.Equal(name, chest.interfaceName);
        }
    }
}
