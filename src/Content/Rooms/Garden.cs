/*
 * Assembles the garden as one Model, whose builder lays the ground and then calls Enclose, Terrace
 * and Plant. Coordinates are those of the whole house, not of the garden: z grows to the north, so
 * the deck has the highest values and the far fence the lowest. Positions are written out by hand,
 * and things that belong together repeat the same numbers, so they have to be moved together. Only
 * the tufts and daisies are scattered, and these avoid the pool, the path and the spring.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Outdoors;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;
using static Wishnook.Content.Rooms.GardenPlan;
using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

static class Garden
{
    /// <summary>
    /// The lawn, the boards and the northern limit of the scattered plants all read this strip. It
    /// stands above Model because static fields are initialised in text order and Model's builder
    /// uses it.
    /// </summary>
    static readonly Rect deck = new(Room.West, Room.North - 2.4f, Room.Area.Width, 2.4f);

    public static readonly Model Model = new(Room.Name, s =>
    {
        s.Detail = 0.7f;
        (Tiling.Checks(Leaf, Leaf.Lighter(0.09f), 1.4f) with { Grain = 0.35f }).Lay(s, Room.Area, deck, SwimmingPool.Surround);
        Tiling.Planks(Wood.Lighter(0.2f), Wood).Lay(s, deck);
        SwimmingPool.Build(s);
        Enclose(s);
        Terrace(s);
        Plant(s);
    }, Lighting.Scenery);

    static void Enclose(Shapes s)
    {
        // Each side fence runs from the garden's south edge to the south edge of the neighbouring
        // room, so its length is the difference and its centre lies half of that further north.
        var (west, east) = (MusicRoomPlan.Room.South - Room.South, GymPlan.Room.South - Room.South);
        s.Put(f => Patio.Fence(f, Room.Area.Width), 0, Room.South);
        s.Put(f => Patio.Fence(f, west), Room.West, Room.South + west / 2, East);
        s.Put(f => Patio.Fence(f, east), Room.East, Room.South + east / 2, West);
        // Nothing thrown may land on the roof.
        foreach (var wall in Wall.Of(Room))
            s.Group(above => above.Collider(wall.Length, 5, 0.3f, Layers.Wall).On(0, RoomPlan.Height, -0.15f)).At(wall.Site);
        // A lid over the whole garden, with its underside at 7.85. It works with the colliders
        // above the walls.
        s.Collider(Room.Area.Width, 0.3f, Room.Area.Height, Layers.Wall).At(Room.Center with { Y = 8 });
    }

    static void Terrace(Shapes s)
    {
        s.PutUnder(b => Seating.Bench(b, 1.4f, TableHeight, Butter), SwimToys[1]);
        // The parasol shares this spot, the chairs stand 0.9 to either side, and the mugs sit at y
        // = 0.7, the height passed here.
        s.Put(t => Cabinets.Table(t, 0.55f, 0.7f, Ivory), -4.6f, -6.4f);
        s.Put(Patio.Parasol, -4.6f, -6.4f);
        s.Put(c => Seating.Chair(c, Sky), -5.5f, -6.3f, 95);
        s.Put(c => Seating.Chair(c, Butter), -3.7f, -6.3f, -95);
        s.Put(m => Trinkets.Mug(m, Coral), -4.85f, -6.55f, y: 0.7f).Repeat(2, 0.5f, 0, 0.1f);
        s.Put(p => PotPlants.Tall(p, PotPlants.Terracotta), 0.2f, -5.6f).Scale(0.8f).Repeat(2, 2.8f, 0, 0);
        s.Put(b => Greenery.FlowerBed(b, 1.9f, 1), 4.7f, -5.45f, South);
        s.Put(Patio.WateringCan, 6.2f, -5.6f, 200);
        // The step equals the length of a string, so the three join end to end from -6.6 to 6.6.
        s.Hang(l => Patio.StringLights(l, 4.4f), Room, South, -4.4f, 3.15f).Repeat(3, 4.4f, 0, 0);
        s.Hang(Patio.LifeRing, Room, South, -1.3f, 1.7f);
        s.Hang(l => Patio.StringLights(l, 3.6f), Room, West, -7, 3.15f);
        s.Hang(w => Cabinets.WallShelf(w, 1.5f, shelf =>
        {
            for (var i = 0; i < 3; i++)
                shelf.Put(p => PotPlants.Sprouts(p, Scatter.Bright(i)), i * 0.5f - 0.5f, 0);
        }), Room, West, -7, 1.5f);
        s.PutUnder(Greenery.Stump, GardenPlan.Cup);
        s.PutUnder(Greenery.Stump, GardenPlan.Cork);
        // The path sways by up to 0.3 round x = 1.6 while going south from z = -8.1 to -14.7.
        // Plant keeps a lane free round the same x.
        for (var i = 0; i < 7; i++)
            s.Put(SteppingStone, 1.6f + 0.3f * MathF.Sin(i), -8.1f - i * 1.1f, i * 25);
    }

    static void Plant(Shapes s)
    {
        s.Put(Greenery.AppleTree, -5, -17.3f);
        s.Put(b => Greenery.FlowerBed(b, 3, 0), -1.3f, -18.5f);
        s.Put(b => Greenery.FlowerBed(b, 2.4f, 2), 6.5f, -14.6f, West);
        s.Put(b => Greenery.FlowerBed(b, 2.2f, 3), -6.5f, -9.8f, East);
        s.Put(b => Greenery.Bush(b, Ivory), 6.1f, -18.1f, -45);
        s.Put(b => Greenery.Bush(b, Coral.Lighter(0.3f)), 6.35f, -11.8f, West);
        s.Put(b => Greenery.Bush(b, Butter), 1.2f, -18.4f);
        s.Put(Patio.Birdhouse, 6.3f, -16.6f, -60);
        s.Put(Greenery.Toadstool, -3.9f, -17.5f).Scale(1.3f);
        s.Put(Greenery.Toadstool, -3.55f, -17.7f, 40).Scale(0.85f);
        s.Put(Greenery.Toadstool, -5.55f, -8, 10);
        // At most 150 plants: a spot that is refused is skipped, not drawn again. Even i gives a
        // tuft and odd i a daisy.
        for (var i = 0; i < 150; i++)
        {
            // Y of this vector is the garden's z. It stops 0.2 short of the deck.
            var at = new Vector2(Scatter.Between(-6.7f, 6.7f, i, 11), Scatter.Between(-18.7f, deck.Y - 0.2f, 13, i));
            var isInSpring = Vector3.Distance(new(at.X, 0, at.Y), GardenPlan.Geyser.Position) < 1;
            if (SwimmingPool.Surround.Contains(at) || Math.Abs(at.X - 1.6f) < 0.8f || isInSpring)
                continue;
            if (i % 2 == 0)
                s.Put(Greenery.Tuft, at.X, at.Y, i * 40).Scale(0.7f);
            else
                s.Put(Daisy, at.X, at.Y, i * 40);
        }
    }

    /// <summary>
    /// The slab is 0.08 thick and centred at -0.012, so it rises 0.028 above the lawn.
    /// </summary>
    static void SteppingStone(Shapes s) =>
        s.Extrude(Outline.Rectangle(0.85f, 0.65f).Rounded(0.26f), 0.08f, Cream.Darker(0.04f), 0.03f).Turn(pitch: 90).At(0, -0.012f, 0);

    /// <summary>
    /// Painted facing +Z and then tipped to face up. Starting at coat 2 puts the petals 0.006 above
    /// the ground.
    /// </summary>
    static void Daisy(Shapes s) => s.Group(flat =>
    {
        Motifs.Flat(flat, Outline.Flower(0.075f), Ivory, coat: 2);
        Motifs.Flat(flat, Outline.Circle(0.026f, 6), Butter, coat: 3);
    }).Turn(pitch: -90);
}
