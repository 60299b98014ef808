/*
 * Builds the living room, kitchen corner included, as one fixed model. The delegate lays the shell
 * and the kitchen tiles first, then Lounge, Cooking and Corners each fill an area of the same
 * Shapes, and DoorSigns marks the way into the other rooms. Positions are world coordinates, and
 * things that stand on furniture are placed separately, at the furniture's height, so moving a
 * table or sideboard means moving what is on it too. StockBookcase is a callback that fills one
 * shelf at a time.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;
using static Wishnook.Content.Rooms.LivingRoomPlan;
using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

static class LivingRoom
{
    public static readonly Model Model = new(Room.Name, s =>
    {
        s.Detail = 0.8f;
        var floor = Tiling.Planks(Wood.Lighter(0.14f), Wood.Darker(0.05f));
        // A strip 7.5 wide and 1.5 deep from the room's south-west corner. The same rectangle is
        // cut out of the planks and then covered with checks, so the two floors neither overlap
        // nor leave a gap.
        var kitchen = new Rect(Room.West, Room.South, 7.5f, 1.5f);
        new Interior(Room, floor, Tiling.Boards(Mint), Tiling.Stripes(Cream, Cream.Lighter(0.3f)), Coral)
        { FloorHoles = [kitchen] }.Build(s);
        Tiling.Checks(Cream.Lighter(0.3f), Mint.Lighter(0.1f), 0.5f).Lay(s, kitchen);
        Lounge(s);
        Cooking(s);
        Corners(s);
        DoorSigns(s);
        ClimbingTree.Build(s);
        Lamps.Pendant(s, -1.15f, 1.6f, Butter);
        Lamps.Pendant(s, -3.6f, -2.3f, Coral);
        Lamps.Pendant(s, 3.5f, -1, Mint);
    }, Lighting.Scenery);

    static void Lounge(Shapes s)
    {
        Rugs.Round(s, [(1.05f, Cream), (1.25f, Butter), (1.85f, Sky), (1.95f, Cream)], stretch: 0.9f).At(-0.7f, 0, 1.55f);
        s.Stencil(m => Motifs.Paw(m, Color.Blend(Cream, Coral, 0.3f)), -0.7f, 1.55f, 1.7f);
        s.Put(sofa => Seating.Sofa(sofa, Coral, 2, 1.2f), -0.7f, 4.25f, South);
        // The turn leans the cushion back by 15 degrees before it is moved onto the sofa; its
        // position is in the room, not relative to the sofa.
        s.Group(c => Seating.Cushion(c, Butter, Outline.Star(0.12f).Rounded(0.02f, 2))).Turn(150, -15).At(-1.72f, 0.8f, 4.35f);
        s.Group(c => Seating.Cushion(c, Mint, Outline.Heart(0.22f))).Turn(210, -15).At(0.32f, 0.8f, 4.35f);
        s.Put(Lamps.Standing, -2.7f, 4.35f);
        s.Put(b => Cabinets.Sideboard(b, 2, SideboardHeight, Wood, Cream), 2.6f, 4.53f, South);
        // The last argument lifts the books onto the sideboard, which is why both lines use
        // SideboardHeight.
        s.Put(b => Trinkets.Books(b, 5, 2), 3.48f, 4.5f, South, SideboardHeight);
        s.Put(p => PotPlants.Tall(p, PotPlants.Terracotta), 1.2f, 4.35f).Scale(0.85f);
        s.Hang(p => WallArt.Picture(p, 0.55f, 0.7f, Ivory, m => Motifs.Cat(m, Sky)), Room, South, -1.65f, 2);
        s.Hang(p => WallArt.Picture(p, 0.9f, 0.66f, Sky.Lighter(0.5f), Motifs.Hills), Room, South, -0.7f, 2.15f);
        s.Hang(p => WallArt.Picture(p, 0.5f, 0.55f, Ivory, m => Motifs.Paw(m, Lilac)), Room, South, 0.25f, 1.95f);
        s.Hang(b => WallArt.Bunting(b, 2.4f), Room, South, 5.4f, 2.9f);
        s.Put(b => Cabinets.Shelves(b, 1.2f, 4, Wood, Mint, StockBookcase), -6.1f, 4.62f, South);
        // Shares the bookcase's x and z, so it stands on top of it and has to move with it.
        s.Put(p => PotPlants.Sprouts(p, Butter), -6.3f, 4.62f, y: 1.96f);
        s.Put(p => PotPlants.Cactus(p, Sky), -3.6f, 4.84f, y: 1.22f).Scale(0.8f);
    }

    /// <summary>
    /// Runs once for a shelf index supplied by Cabinets.Shelves, in coordinates centred on that
    /// shelf.
    /// </summary>
    static void StockBookcase(Shapes s, int shelf)
    {
        // Swaps sides from shelf to shelf: on even ones the books start at -0.55 and the ornament
        // stands at 0.3, on odd ones the books start at 0.02 and the ornament stands at -0.3.
        var side = shelf % 2 == 0 ? 1 : -1;
        s.Put(b => Trinkets.Books(b, 7, shelf), side > 0 ? -0.55f : 0.02f, 0);
        // One ornament per shelf, picked by index. The bookcase is built with 4 shelves, so a
        // fifth would run past the end of this array and throw.
        Action<Shapes>[] ornaments =
            [b => Trinkets.Basket(b, Coral), b => Trinkets.Stack(b, 3, 1), t => Trinkets.Teapot(t, Lilac), Trinkets.Trophy];
        s.Put(ornaments[shelf], side * 0.3f, 0);
    }

    static void Cooking(Shapes s)
    {
        s.Put(Kitchen.Fridge, -6.38f, -4.45f);
        s.Put(Kitchen.Stove, -5.52f, -4.5f);
        s.Put(c => Kitchen.Counter(c, 5), -3.39f, -4.52f);
        s.Put(j => Trinkets.Jar(j, Coral), -4.85f, -4.62f, y: CounterHeight);
        s.Put(j => Trinkets.Jar(j, Mint, 0.13f), -4.66f, -4.55f, y: CounterHeight);
        // The callback hangs one pan per peg; doubling the index picks colours 0, 2 and 4.
        s.Hang(p => WallArt.Pegs(p, 3, (pan, i) => Kitchen.Pan(pan, Scatter.Bright(i * 2))), Room, North, -1.9f, 1.7f);
        s.Hang(w => Cabinets.WallShelf(w, 1.3f, shelf =>
        {
            // Jars shrink from left to right, 0.22, 0.18 and 0.14, at x = -0.48, -0.28 and -0.08,
            // which leaves the right of the shelf to the two mugs at 0.2 and 0.42.
            for (var i = 0; i < 3; i++)
                shelf.Put(j => Trinkets.Jar(j, Scatter.Bright(i + 1), 0.22f - i * 0.04f), i * 0.2f - 0.48f, 0);
            shelf.Put(m => Trinkets.Mug(m, Coral), 0.2f, 0).Repeat(2, 0.22f, 0, 0);
        }), Room, North, -1.9f, 2.05f);
        s.Hang(p => WallArt.Picture(p, 0.7f, 0.5f, Sky.Lighter(0.6f), m => Motifs.Fish(m, Coral)), Room, North, -0.3f, 1.65f);
        s.Hang(WallArt.Clock, Room, North, -0.3f, 2.45f);

        Rugs.Round(s, [(0.95f, Butter.Lighter(0.45f)), (1.05f, Ivory), (1.15f, Coral)]).At(-3.6f, 0, -2.3f);
        s.Put(t => Cabinets.Table(t, 0.66f, TableHeight, Ivory), -3.6f, -2.3f);
        s.Put(Trinkets.FruitBowl, -3.8f, -2.58f, y: TableHeight);
        s.Put(p => PotPlants.Posy(p, Lilac), -3.35f, -2.58f, y: TableHeight);
        // The chairs stand on either side of the table, and their yaws of 70 and -75 turn both
        // towards it.
        s.Put(c => Seating.Chair(c, Mint), -4.45f, -2.6f, 70);
        s.Put(c => Seating.Chair(c, Sky), -2.75f, -2.5f, -75);
    }

    static void Corners(Shapes s)
    {
        s.Put(b => Seating.Bench(b, 1.4f, BenchHeight, Sky), -6.58f, 3.65f, East);
        s.Hang(p => WallArt.Picture(p, 0.9f, 0.65f, Ivory, Motifs.Rainbow), Room, East, 3.65f, 1.85f);
        s.Hang(p => WallArt.Picture(p, 0.5f, 0.62f, Butter.Lighter(0.5f), m => Motifs.Cat(m, Coral)), Room, East, -3.5f, 1.85f);
        // The repeat steps along Z, giving a pair at -0.7 and 0.7, evenly about the middle of the
        // room.
        s.Hang(Lamps.Sconce, Room, East, -0.7f, 2.2f).Repeat(2, 0, 0, 1.4f);

        s.Put(b => Seating.Bench(b, 0.6f, BenchHeight, Coral), 4.95f, -4.52f);
        Rugs.Round(s, [(0.45f, Coral.Lighter(0.25f)), (0.6f, Cream), (0.95f, Mint), (1.1f, Cream), (1.25f, Lilac)]).At(4.1f, 0, 0);
        Rugs.Striped(s, 1.4f, 0.8f, Leaf, Ivory).At(1.6f, 0, -4.3f);
        s.Put(p => PotPlants.Sprouts(p, Coral), 4.1f, -4.84f, y: 1.22f).Scale(0.8f);
        s.Put(p => PotPlants.Tall(p, Sky), 6.3f, -3.1f).Scale(0.8f);
        s.Hang(p => WallArt.Picture(p, 0.6f, 0.6f, Ivory, m => Motifs.Flat(m, Outline.Heart(0.65f), Coral)), Room, West, -4, 1.9f);
        s.Hang(w => Cabinets.WallShelf(w, 1.5f, shelf =>
        {
            shelf.Put(b => Trinkets.Books(b, 6, 5), -0.65f, 0);
            shelf.Put(t => Playthings.Teddy(t, Wood), 0.1f, 0);
            shelf.Put(p => PotPlants.Sprouts(p, Lilac), 0.52f, 0);
        }), Room, West, 0, 1.95f);
    }

    static void DoorSigns(Shapes s)
    {
        // Needs a doorway on each entrance's room: the null-forgiving operator only quiets the
        // compiler, and a room without one would throw here.
        foreach (var entrance in Entrance.All)
        {
            var doorway = entrance.Room.Doorway!.Site;
            // The doorway's site belongs to the room behind it. A half turn and a step of one wall
            // depth backwards bring the sign through the wall to the living room's side, facing
            // whoever is about to enter, at a height of 2.73.
            s.Group(sign => WallArt.Sign(sign, entrance.Color, entrance.Motif))
                .Turn(doorway.Yaw + 180).At(doorway.ToWorld(0, 2.73f, -Wall.Depth)).NoShadow();
        }
    }
}
