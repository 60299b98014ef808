/*
 * Photographs a house with nine pets and all rooms open, first at set places and then room by
 * room. WalkInto moves the robot up to a piece of furniture and shows the player's own view; the
 * other pictures but the arrival use a free camera at eye height. The closing loop works out four
 * views for each room from its bounds.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Shots;

/// <summary>Each area of a lived-in house from the player's eye height, towards each corner.</summary>
sealed class RoomShots : ShotSet
{
    const float EyeHeight = 1.35f;

    static readonly string[] pets = ["bat", "bee", "bird", "bumble", "chick", "egglet", "fledgling", "flower_pot_monster", "fungi"];

    /// <summary>
    /// North is +Z and east is +X. Y stays 0, so a room's height does not shift the view.
    /// </summary>
    static readonly (string Name, Vector3 Way)[] corners =
        [("ne", new(1, 0, 1)), ("se", new(1, 0, -1)), ("sw", new(-1, 0, -1)), ("nw", new(-1, 0, 1))];

    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen().WithPets(pets));
        game.StepSeconds(1);
        studio.Capture("arrival");
        game.StepSeconds(25);
        studio.Capture("sofa", from: new(0.4f, EyeHeight, 0), at: new(0, 0.6f, 4.5f));
        studio.Capture("kitchen", from: new(-1.6f, EyeHeight, -1.2f), at: new(-4, 1, -4.5f));
        WalkInto(game, studio, "Cabinets.Table", "kitchen-table", new(0.3f, 0, 1.3f), 0.5f);
        WalkInto(game, studio, "Lamps.Standing", "lamp", new(0.3f, 0, -1.3f), 1.4f);
        WalkInto(game, studio, "PotPlants.Tall", "plant", new(-0.3f, 0, -1.3f), 1.2f);
        studio.Capture("climbing-tree", from: new(3.2f, EyeHeight, 1.4f), at: new(5.3f, 1.1f, 4));
        foreach (var room in FloorPlan.Rooms)
        {
            foreach (var (name, way) in corners)
            {
                // In a room 6 wide and 4 deep, "ne" gives (3, 0, 2). The camera then stands at
                // (-0.75, 1.35, -0.5) from the centre, a quarter of the way to the opposite
                // corner, and looks at (3, 0.7, 2).
                var toCorner = way * room.Bounds.Size / 2;
                var (from, at) = (room.Center - toCorner * 0.25f + Vector3.Up * EyeHeight, room.Center + toCorner + Vector3.Up * 0.7f);
                studio.Capture($"{room.Name.Split(' ')[0].ToLowerInvariant()}-{name}", from, at);
            }
        }
    }

    /// <summary>From a metre away, and then pressing on into the first of the living room's pieces of that name.</summary>
    static void WalkInto(PlaySession game, Studio studio, string piece, string shot, Vector3 from, float lookHeight)
    {
        // First throws if the living room has no part of that name.
        var center = House.RoomModels[LivingRoomPlan.Room].Parts.First(part => part.Name == piece).Bounds.Center.Flat;
        game.Robot.WalkTo(center + from, 0.15f);
        game.Robot.LookAt(center + Vector3.Up * lookHeight);
        studio.Capture($"{shot}-1m");
        game.Robot.Hold(Key.W, 0.6f);
        studio.Capture($"{shot}-pressed");
    }
}
