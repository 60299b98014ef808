/*
 * Models the playroom's fixed scenery, using the sites and sizes of PlayroomPlan so that it agrees
 * with what is placed there later. Model's builder first makes the shell through Interior, then
 * fills the hole left in its floor with a mat, and hands the same Shapes on to Furnish and
 * Decorate. Furnish in turn passes GiantBlocks and StockShelf along as builders that work in their
 * own local space.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;
using static Wishnook.Content.Rooms.PlayroomPlan;
using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

static class Playroom
{
    static readonly Outline star = Outline.Star(0.55f).Rounded(0.08f, 2), heart = Outline.Heart(1), dot = Outline.Circle(0.42f);

    public static readonly Model Model = new(Room.Name, s =>
    {
        s.Detail = 0.8f;
        // At 4.2 m square it takes exactly 7 by 7 of the 0.6 m tiles. The same rectangle goes to
        // FloorHoles, so that planks and tiles don't lie in one plane.
        var mat = new Rect(9.6f, 1.8f, 4.2f, 4.2f);
        var floor = Tiling.Planks(Wood.Lighter(0.4f), Wood.Lighter(0.2f));
        var paper = Tiling.Stripes(Butter.Lighter(0.72f), Butter.Lighter(0.55f));
        new Interior(Room, floor, Tiling.Boards(Butter), paper, Sky) { Frieze = (Outline.Star(0.09f), Coral), FloorHoles = [mat] }.Build(s);
        new Tiling(0.6f, 0.6f, (x, y) => Scatter.Bright(x + y * 2).Lighter(0.3f)) { Seam = Ivory, Gap = 0.02f }.Lay(s, mat);
        Furnish(s);
        Decorate(s);
        Lamps.Pendant(s, 10.4f, 4, Coral);
        Lamps.Pendant(s, 12.6f, 4, Sky);
    }, Lighting.Scenery);

    static void Furnish(Shapes s)
    {
        s.Group(GiantBlocks).At(Gap);
        s.Put(Playthings.Tent, 13.05f, 7, 195);
        // The table's height is also the Y of the pointer's site, so its top meets the pointer.
        s.PutUnder(t => Cabinets.Table(t, 0.45f, TableHeight, Mint), PlayroomPlan.LaserPointer);
        s.Put(b => Cabinets.Shelves(b, 1.6f, 3, Ivory, Sky, StockShelf), 7.38f, 5.6f, East);
        s.Put(t => Playthings.Teddy(t, Lilac), 7.4f, 5.9f, East, 1.5f).Scale(1.4f);
        s.Put(Playthings.Easel, 7.85f, 0.75f, 45);
        s.Put(Playthings.Balloons, 15.5f, 0.5f);
        s.Put(t => Playthings.Teddy(t, Wood), 11.6f, 7.45f, 190).Scale(2.4f).Solid();
        s.Put(b => Seating.Pouf(b, Coral), 10.55f, 7.45f);
    }

    static void GiantBlocks(Shapes s)
    {
        const float size = 0.8f;
        // Half the gap plus half a block: (0.4 + 0.8) / 2 = 0.6. The inner faces then stand at
        // ±0.2, which leaves just the gap's width between them.
        var offset = (Gap.Size.X + size) / 2;
        s.Put(b => Playthings.Block(b, size, Coral, star), offset, 0).Solid();
        s.Put(b => Playthings.Block(b, size, Sky, heart), -offset, 0).Solid();
        s.Put(b => Playthings.Block(b, 0.5f, Leaf, dot), offset + 0.05f, 0, 20, size).Solid();
        s.Put(Playthings.RingStack, -offset, 0, y: size).Scale(1.4f);
    }

    /// <summary>
    /// Runs with the shelf's number. Shelves is asked for three, so the last branch stocks number
    /// 2.
    /// </summary>
    static void StockShelf(Shapes s, int shelf)
    {
        if (shelf == 0)
        {
            for (var i = 0; i < 3; i++)
                s.Put(b => Trinkets.Basket(b, Scatter.Bright(i * 2)), i * 0.5f - 0.5f, 0);
        }
        else if (shelf == 1)
        {
            s.Put(Playthings.Train, -0.25f, 0);
            s.Put(Playthings.RingStack, 0.52f, 0);
        }
        else
        {
            s.Put(b => Trinkets.Books(b, 8, 3), -0.74f, 0);
            s.Put(b => Playthings.Block(b, 0.2f, Coral, dot), 0.2f, 0, 10);
            s.Put(b => Playthings.Block(b, 0.2f, Leaf, star), 0.5f, 0, -15);
        }
    }

    static void Decorate(Shapes s)
    {
        // The directions are yaws, as for openings: what hangs on the wall at z = 8 faces South.
        // The numbers after them are the world's X or Z along the wall, then the height.
        s.Hang(Motifs.Rainbow, Room, North, 12, 1.95f).Scale(2.6f, 2.6f, 1);
        s.Hang(Motifs.Cloud, Room, North, 9.4f, 2.2f).Repeat(2, 5.1f, -0.2f, 0);
        // The copy is offset along the room's Z, which puts clouds at 7.1 and 4.9, on either side
        // of the kite at 5.9.
        s.Hang(Motifs.Cloud, Room, West, 7.1f, 2.3f).Repeat(2, 0, -0.6f, -2.2f);
        s.Hang(Playthings.Kite, Room, West, 5.9f, 2.3f);
        s.Hang(b => WallArt.Bunting(b, 3.3f), Room, South, 14.1f, 2.7f);
        s.Hang(b => WallArt.Bunting(b, 4.4f), Room, East, 5.4f, 2.75f);
        s.Hang(p => WallArt.Picture(p, 0.55f, 0.65f, Ivory, m => Motifs.Cat(m, Mint)), Room, South, 8, 2.15f);
        s.Hang(p => WallArt.Picture(p, 0.7f, 0.5f, Sky.Lighter(0.5f), Motifs.Hills), Room, South, 8.95f, 2);
        s.Hang(WallArt.Clock, Room, East, 3.9f, 1.85f);
    }
}
