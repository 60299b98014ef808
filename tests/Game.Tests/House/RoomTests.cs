/*
 * Plays the house to check its doors: how a room stays shut until its key is earned, how its
 * opening is announced, and what survives a restart or a trip to the forest. Each test starts a
 * PlaySession from a prepared save, acts through the robot, and reads the rooms from DoorsManager
 * and the open window from UIManager. Those two are looked up anew at each use, since a restart or
 * scene change replaces the objects. The nested Faces class serves the one test that looks for
 * overlapping coloured triangles on the locked doors.
 */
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
        // The second line of the menu shows the points still missing, here the one that the save
        // left out.
        Assert.Equal("1", Assert.IsType<ClosedDoorMenu>(Window).lblLine2.Text);
        game.Robot.CloseWindow();
        // Walking forward for a second must leave the player on the near side of the leaf, where
        // the door's local Z is negative.
        game.Robot.Hold(Key.W, 1);
        Assert.True(door.Entity.ToLocal(game.Robot.Position).Z < 0);
        Assert.False(door.isOpened || places.IsActive);
        Assert.Empty(Rooms.SelectMany(room => room.wishes).Intersect(WishesManager.Instance.wishes));

        // This one point reaches the mark, so the room opens, its places become active and its
        // wishes join the manager's list.
        GameController.Instance.AddScore(1);
        game.StepUntil(() => Window is NewRoomMenu);
        Assert.Equal((1, true), (door.doorState, places.IsActive));
        Assert.Equal(bathroom.wishes, Rooms.SelectMany(room => room.wishes).Intersect(WishesManager.Instance.wishes));
        game.Robot.WalkTo(door.Entity.ToWorld(new(0, 0, 2)));

        game.Restart();
        game.StepSeconds(4);
        // The room was announced before the restart, so it stays open without a second window.
        Assert.Null(Window);
        Assert.True(Rooms[0].door.isOpened);
    }

    // A closed door of an open room is opened again by every check of the rooms, so what a restart keeps is the side it opens to.
    // Two faces of two colours in one plane, facing one way, flicker in stripes as the view moves: the padlock's ribbons
    // once lay exactly on the leaf's raised panels.
    [Fact]
    public void NothingOnALockedDoorDrawsAFaceInThePlaneOfAnother()
    {
        using var game = PlaySession.InHouse();
        var clashes = new List<string>();
        foreach (var door in Rooms.Select(room => room.door))
        {
            Assert.True(door.disableIcon!.IsActive);
            var models = door.disableIcon.Parent!.GetAllInChildren<MeshRenderer>()
                .Select(renderer => (renderer.Entity.Path, Faces: Faces.Of(renderer))).ToList();
            // Skip(i) pairs each model with itself as well as with the later ones, so a clash
            // within one mesh is found too.
            foreach (var (one, other) in models.SelectMany((one, i) => models.Skip(i).Select(other => (one, other))))
            {
                // Both directions are tried because FirstClash takes its sample points from the
                // first argument alone. A small face inside a large one can slip between the large
                // one's samples but not between its own.
                if ((Faces.FirstClash(one.Faces, other.Faces) ?? Faces.FirstClash(other.Faces, one.Faces)) is { } at)
                    clashes.Add($"{one.Path} and {other.Path} at {at.Point:0.000}, facing {at.Facing:0.00}");
            }
        }

        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    [Fact]
    public void AnOpenDoorKeepsTheSideItWasLeftOpenToAcrossARestart()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen().WithoutAdBreaks());
        var door = Rooms[0].door;
        Assert.True(door.isOpened);
        // The two open sides are states of opposite sign, so negating the state swings the door to
        // the other side.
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
        // Checked after each step, since an announcement behind the loading screen could come and
        // go between two asserts.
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
        // The key is marked once the window has really been shown at home.
        Assert.Equal(1, Prefs.GetInt(DoorsManager.AnnouncedKey(0)));
    }

    [Fact]
    public void LetsSeePointsToTheNewDoorUntilThePlayerComesUpToItAndTheCrossDoesNot()
    {
        using var game = PlaySession.InHouse(save => save.AtMark("key_music_room").WithoutAdBreaks().With(() =>
        {
            // The save has three rooms open, and with these marks gone each of them waits to be
            // announced again.
            for (var room = 0; room < 3; room++)
                Prefs.Delete(DoorsManager.AnnouncedKey(room));
        }));
        WishesManager.Instance.disable = true;
        var doors = Rooms.Select(room => room.door.Entity).ToList();
        // A function rather than a list, so that each call reads the objects pointed at by then.
        var pointed = () => TutorialManager.Instance.PointedObjects.Intersect(doors);
        game.StepUntil(() => Window is NewRoomMenu);
        // The bathroom's window is closed with Back, which must not set a pointer, and the
        // playroom's then follows.
        game.Robot.Tap(Bindings.Back);
        game.StepUntil(() => Window is NewRoomMenu menu && menu.roomName.Term == "Rooms/playroom");
        Assert.Empty(pointed());

        game.Robot.Press(Assert.IsType<NewRoomMenu>(Window).Entity.FindDescendant("OK")!.Rect);
        var door = Rooms[1].door;
        game.StepUntil(() => Window is NewRoomMenu menu && menu.roomName.Term == "Rooms/music_room");
        game.Robot.Tap(Bindings.Back);
        game.StepUntil(() => Window is null);
        // Of the three windows just the playroom's was closed with its OK button, so just its door
        // is pointed at.
        Assert.Equal([door.Entity], pointed());
        var marker = World.FindAll<WorldToCanvas>().Single(marker => marker.target == door.Entity);
        game.Step(5);
        Assert.True(marker.Entity.IsActive);

        // One and a half units in front of the door is near enough to count as having come up to
        // it.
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
        // The table's level is one below the number shown to the player.
        var level = GameTables.Current.Pass.points.Single(mark => mark.Reward == Rooms[3].reward).Level + 1;
        Assert.EndsWith($"\nThis key lies on the way to level {level}.", menu.lblDescr.Text);
        // The line with the missing points is for a near key, so it is hidden here.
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
        // The limit of five ends the loop if a room were announced again and again. The list would
        // then be too long and the test would fail instead of hanging.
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
        // The rooms start open, so acting on the door shuts it.
        game.Robot.Act(shut);
        var (before, behind) = (new Vector3(0, 0, -1), new Vector3(0, 0, 1));
        Assert.True(shut.LiesAcross(shut.Entity.ToWorld(before), [shut.Entity.ToWorld(behind)]));
        // This route stays on the near side until it reaches the next door and crosses the wall
        // there. The shut door lies in the same wall, but no leg of the route passes through it.
        Assert.False(shut.LiesAcross(shut.Entity.ToWorld(before), [next.Entity.ToWorld(before), next.Entity.ToWorld(behind)]));
    }

    [Fact]
    public void TheToyChestOpensAndShutsAndIsNamedForWhatComesNext()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen());
        var chest = game.Find<Opener>();
        var lid = chest.doors[0];
        // The first act opens the lid and offers the closing name, the second shuts it and offers
        // the opening one.
        foreach (var (angles, name) in ((Vector3, string)[])[(lid.openedRot2, chest.closeKey), (lid.closedRot, chest.openKey)])
        {
            game.Robot.Act(chest);
            game.StepSeconds(1);
            Assert.InRange(Quaternion.Angle(lid.Pivot.LocalRotation, Quaternion.Euler(angles)), 0, 1);
            Assert.Equal(name, chest.interfaceName);
        }
    }

    /// <summary>A renderer's triangles in the world, with their colours, filed by the distance of their plane from the origin.</summary>
    sealed class Faces
    {
        /// <summary>
        /// A bucket is five times as wide as the tolerance, so parallel planes that count as one
        /// lie in the same bucket or in neighbours. Distances 1.99995 and 2.00005, for example,
        /// fall into buckets 1999 and 2000.
        /// </summary>
        const float SamePlane = 2e-4f, Bucket = 1e-3f;

        readonly Dictionary<int, List<int>> byPlane = [];
        readonly List<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, Rgba Color)> all = [];

        public static Faces Of(MeshRenderer renderer)
        {
            var (faces, mesh, world) = (new Faces(), renderer.Mesh!, renderer.Entity.WorldMatrix);
            for (var corner = 0; corner < mesh.Indices.Length; corner += 3)
            {
                var (a, b, c) = (At(corner), At(corner + 1), At(corner + 2));
                var cross = Vector3.Cross(b - a, c - a);
                // A triangle with almost no area has no usable normal and is left out.
                if (cross.Length() < 1e-9f)
                    continue;
                var normal = Vector3.Normalize(cross);
                // Floor keeps the buckets equally wide around zero, where a plain cast would merge
                // those on either side of it.
                var key = (int)MathF.Floor(Vector3.Dot(normal, a) / Bucket);
                (faces.byPlane.TryGetValue(key, out var list) ? list : faces.byPlane[key] = []).Add(faces.all.Count);
                // The face's index was filed just above as the count before this add, so the two
                // must stay in this order. The colour of the first corner stands for the whole
                // triangle.
                faces.all.Add((a, b, c, normal, mesh.Colors[mesh.Indices[corner]]));
            }

            return faces;

            Vector3 At(int corner) => Vector3.Transform(mesh.Positions[mesh.Indices[corner]], world);
        }

        /// <summary>
        /// A point inside one of these faces that also lies on another of the other's of another colour, facing the same way.
        /// Faces that only meet along an edge, as a mesh's own do, share no inside point.
        /// </summary>
        public static (Vector3 Point, Vector3 Facing)? FirstClash(Faces these, Faces others)
        {
            for (var face = 0; face < these.all.Count; face++)
            {
                var (a, b, c, normal, color) = these.all[face];
                // The weights i, j and 6 - i - j are each at least 1 and add up to 6, which gives
                // ten points strictly inside the triangle. With i = j = 1 the point is (a + b +
                // 4c) / 6, and with i = j = 2 it is the centre.
                for (var i = 1; i < 6; i++)
                {
                    for (var j = 1; i + j < 6; j++)
                    {
                        var point = (i * a + j * b + (6 - i - j) * c) / 6;
                        if (others.Covers(point, normal, color))
                            return (point, normal);
                    }
                }
            }

            return null;
        }

        bool Covers(Vector3 point, Vector3 normal, Rgba color)
        {
            // The neighbouring buckets are searched as well, because a plane within the tolerance
            // may be filed across a boundary.
            for (var key = -1; key <= 1; key++)
            {
                var near = (int)MathF.Floor(Vector3.Dot(normal, point) / Bucket) + key;
                foreach (var face in byPlane.GetValueOrDefault(near) ?? [])
                {
                    var (a, b, c, own, its) = all[face];
                    // Faces of one colour cannot be seen to flicker and are passed over, which
                    // also keeps a face from clashing with itself. A dot product above 0.9999 lets
                    // the normals differ by less than one degree.
                    if (its != color && Vector3.Dot(own, normal) > 0.9999f && MathF.Abs(Vector3.Dot(own, point - a)) < SamePlane
                        && Inside(point, a, b, c, own))
                        return true;
                }
            }

            return false;
        }

        /// <summary>
        /// The point must lie on the inner side of all three edges, and one exactly on an edge is
        /// outside. The signs hold because the normal was computed from the same corner order.
        /// </summary>
        static bool Inside(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
            Vector3.Dot(Vector3.Cross(b - a, point - a), normal) > 0 && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) > 0
            && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) > 0;
    }
}
