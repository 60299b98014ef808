/*
 * Builds the bathroom as one scenery model: first the shell with its floor, tiles and paper, then
 * the furniture, the decorations and the lamp. Furnish gives x and z on the floor, while Decorate
 * gives a position along a wall and a height. The side named is the way a piece faces, so the
 * mirror facing South belongs with the washstand that faces South at the same x.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;
using static Wishnook.Content.Rooms.BathroomPlan;
using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

static class Bathroom
{
    public static readonly Model Model = new(Room.Name, s =>
    {
        s.Detail = 0.8f;
        var floor = Tiling.Checks(Cream.Lighter(0.5f), Sky.Lighter(0.35f), 0.5f, seam: Sky);
        // Each tile's own x and y pick how much it is lightened, up to 0.25.
        var tiles = new Tiling(0.35f, 0.35f, (x, y) => Sky.Lighter(Scatter.Between(0, 0.25f, x, y))) { Seam = Ivory, Gap = 0.02f };
        var paper = Tiling.Stripes(Sky.Lighter(0.8f), Sky.Lighter(0.62f));
        new Interior(Room, floor, tiles, paper, Butter) { Frieze = (Outline.Circle(0.06f, 12), Sky) }.Build(s);
        Furnish(s);
        Decorate(s);
        Lamps.Pendant(s, -10, 3, Sky);
    }, Lighting.Scenery);

    static void Furnish(Shapes s)
    {
        s.Put(BathFittings.Washstand, -8.3f, 5.53f, South);
        s.PutUnder(t => Cabinets.Table(t, 0.3f, StoolHeight, Coral), BathroomPlan.Shampoo);
        s.Put(BathFittings.WashingMachine, -10.3f, 0.55f);
        s.Put(BathFittings.Hamper, -9.5f, 0.52f);
        s.Put(p => PotPlants.Tall(p, Ivory), -7.7f, 0.7f).Scale(0.8f);
        s.Put(b => Cabinets.Shelves(b, 1, 3, Ivory, Mint, StockShelf), -7.38f, 4.2f, West);
        Rugs.Round(s, [(0.3f, Coral.Lighter(0.35f)), (0.4f, Ivory), (0.5f, Coral)], stretch: 0.6f).At(-10.95f, 0, 3.85f);
        Rugs.Striped(s, 1.1f, 0.6f, Mint, Ivory).At(-8.3f, 0, 4.8f);
    }

    /// <summary>
    /// Called for shelves 0, 1 and 2. The stack stands at +0.24 on shelf 1 and at -0.24 on the
    /// others, and the basket or the two bottles take the other side.
    /// </summary>
    static void StockShelf(Shapes s, int shelf)
    {
        s.Put(t => Trinkets.Stack(t, 3, shelf * 2, 0.085f), shelf == 1 ? 0.24f : -0.24f, 0);
        if (shelf == 0)
            s.Put(b => Trinkets.Basket(b, Wood), 0.24f, 0);
        else
            s.Put(b => Trinkets.Bottle(b, Scatter.Bright(shelf + 3)), shelf == 1 ? -0.32f : 0.14f, 0).Repeat(2, 0.17f, 0, 0);
    }

    static void Decorate(Shapes s)
    {
        s.Hang(m => WallArt.Mirror(m, 0.85f, 1, Wood), Room, South, -8.3f, 1.78f);
        // The pair hangs at -9.05 and -7.55, each 0.75 from the middle of the mirror.
        s.Hang(Lamps.Sconce, Room, South, -9.05f, 1.95f).Repeat(2, 1.5f, 0, 0);
        s.Hang(p => WallArt.Pegs(p, 3, (towel, i) => BathFittings.Towel(towel, Scatter.Bright(i * 4))), Room, North, -8.7f, 1.9f);
        s.Hang(w => Cabinets.WallShelf(w, 1, shelf =>
        {
            shelf.Put(b => Trinkets.Bottle(b, Lilac), -0.35f, 0);
            shelf.Put(j => Trinkets.Jar(j, Coral), -0.15f, 0);
            shelf.Put(p => PotPlants.Sprouts(p, Butter), 0.25f, 0);
        }), Room, North, -10.3f, 1.7f);
        s.Hang(p => WallArt.Picture(p, 0.8f, 0.55f, Ivory, m => Motifs.Fish(m, Butter)), Room, West, 4.2f, 2.25f);
        // The shelves' top board ends at 0.06 + 3 * 0.46 + 0.06 = 1.5, which is where the duck
        // sits.
        s.Put(BathFittings.Duck, -7.38f, 4.3f, -70, 1.5f).Scale(1.4f);
        s.Put(BathFittings.Duck, -11.7f, 5.84f, 130, 1.22f).Scale(0.75f).Repeat(3, 0.25f, 0, 0);
        s.Hang(BathFittings.Bubbles, Room, East, 5.2f, 1.55f);
        s.Hang(BathFittings.Bubbles, Room, East, 1.1f, 1.5f);
        // Only x and y shrink; z stays 1, so the motif keeps its depth off the wall.
        s.Hang(f => Motifs.Fish(f, Coral.Lighter(0.2f)), Room, East, 0.6f, 1.4f).Scale(0.6f, 0.6f, 1);
        s.Hang(f => Motifs.Fish(f, Butter), Room, South, -9.75f, 1.6f).Scale(0.5f, 0.5f, 1);
        s.Hang(BathFittings.Bubbles, Room, North, -11.9f, 1.6f);
    }
}
