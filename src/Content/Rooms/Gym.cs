/*
 * Builds the gym's fixed scenery as one model: the shell, a two-lane track, the equipment and the
 * wall decoration. The delegate sets the detail level, has Interior lay the shell, then passes the
 * same Shapes to Track, Furnish and Decorate, so their pieces all join one model. Furnish and
 * Decorate use world coordinates, while Track draws around its own origin and is moved to
 * TrackCenter as a group.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;
using static Wishnook.Content.Rooms.GymPlan;
using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

static class Gym
{
    const float Line = 0.03f;

    /// <summary>
    /// The name must stay the room's own: House pairs rooms with models by name, and its Single
    /// call throws on no match or on two.
    /// </summary>
    public static readonly Model Model = new(Room.Name, s =>
    {
        s.Detail = 0.8f;
        var floor = Tiling.Planks(Wood.Lighter(0.3f), Wood.Lighter(0.1f)) with { Grain = 0.4f };
        var paper = Tiling.Stripes(Coral.Lighter(0.82f), Coral.Lighter(0.7f), 0.7f);
        new Interior(Room, floor, Tiling.Boards(Coral.Lighter(0.12f), 0.5f), paper, Mint)
        { Frieze = (Outline.Star(0.08f), Coral) }.Build(s);
        s.Group(Track).At(TrackCenter);
        Furnish(s);
        Decorate(s);
        Lamps.Pendant(s, 10.6f, -5.3f, Butter).Repeat(3, 2.4f, 0, 0);
    }, Lighting.Scenery);

    static void Track(Shapes s)
    {
        const float inner = TrackRadius - LaneWidth, outer = TrackRadius + LaneWidth, square = LaneWidth / 4;
        // Bands run from the inside out, each radius being the outer edge of its colour. Stepping
        // Line to either side of a lane edge leaves an ivory stripe 0.06 wide.
        Rugs.Round(s,
        [
            (inner - Line, Leaf), (inner + Line, Ivory), (TrackRadius - Line, Sky), (TrackRadius + Line, Ivory),
            (outer - Line, Sky.Darker(0.07f)), (outer + Line, Ivory),
        ], StraightLength);
        // A start line of two by eight squares, reaching from the inner edge across both lanes. It
        // is raised by the rug's pile and a coat so that it doesn't share a plane with the rug.
        Tiling.Checks(Color.White, Ink.Lighter(0.1f), square).Lay(s, new(0, 0, 2 * square, 2 * LaneWidth))
            .At(0.3f, Rugs.Pile + WallArt.Coat, inner);
        s.Stencil(m => Motifs.Paw(m, Leaf.Lighter(0.45f)), -1.6f, -0.3f, 0.9f, 80).Repeat(2, 1.6f, 0, 0).Repeat(2, 0.8f, 0, 0.6f);
        var arrow = Outline.Of((0.15f, 0), (-0.05f, 0.2f), (-0.18f, 0.2f), (0.02f, 0), (-0.18f, -0.2f), (-0.05f, -0.2f));
        // The chevron points along +X. The repeats put it in both lanes at x = -1.3 and 1.5, and
        // the half turn of Around copies those four to the opposite straight, pointing the other
        // way, so the arrows lead round the loop.
        s.Extrude(arrow, 0, Ivory).Turn(pitch: -90).At(-1.3f, Rugs.Pile + WallArt.Coat, inner + LaneWidth / 2)
            .Repeat(2, 0, 0, LaneWidth).Repeat(2, 2.8f, 0, 0).Around(2);
    }

    static void Furnish(Shapes s)
    {
        s.Put(l => GymKit.Lockers(l, 4), 13.6f, -0.42f, South);
        s.Put(b => Seating.Bench(b, 1.4f, BenchHeight, Mint), 16.35f, -0.45f, South);
        // The direction is the way the piece faces, so East hangs it on the wall at the room's
        // low-X side. The next number is then world Z, here -4.4 and -5.5; for North and South it
        // is world X.
        s.Hang(GymKit.WallBars, Room, East, -4.4f, 0).Repeat(2, 0, 0, -1.1f);
        s.Put(GymKit.WeightRack, 10.4f, -8.55f);
        s.Put(GymKit.Podium, 16.4f, -8.52f);
        s.Put(b => GymKit.Ball(b, 0.42f, Lilac), 18.3f, -8.3f);
        s.Put(b => GymKit.Ball(b, 0.26f, Butter), 18.5f, -7.5f);
        s.Put(GymKit.Mats, 8.1f, -0.65f);
        s.Put(p => PotPlants.Tall(p, Butter), 18.35f, -0.6f).Scale(0.75f);
        s.Put(GymKit.Cone, 12.2f, -8.45f, 20).Repeat(3, 1.1f, 0, 0);
    }

    static void Decorate(Shapes s)
    {
        s.Hang(GymKit.Basket, Room, North, 17.9f, 2);
        s.Hang(m => WallArt.Mirror(m, 2, 1.2f, Ivory), Room, South, 10.6f, 1.9f);
        s.Hang(WallArt.Clock, Room, South, 13.6f, 2.35f);
        s.Hang(w => Cabinets.WallShelf(w, 1.5f, shelf => shelf.Put(Trinkets.Trophy, -0.48f, 0).Repeat(3, 0.48f, 0, 0)), Room, South,
            16.35f, 1.7f);
        s.Hang(p => WallArt.Picture(p, 1, 0.7f, Butter, m => Motifs.Dumbbell(m, Ink.Lighter(0.2f))), Room, North, 10.4f, 1.7f);
        s.Hang(p => WallArt.Picture(p, 0.65f, 0.85f, Sky, m => Motifs.Paw(m, Ivory)), Room, East, -7.2f, 1.95f);
        s.Hang(b => WallArt.Bunting(b, 3.6f, 0.35f), Room, North, 9.4f, 2.75f);
        s.Hang(b => WallArt.Bunting(b, 1.8f), Room, North, 16.35f, 2.3f);
        s.Hang(p => WallArt.Pegs(p, 2, (towel, i) => BathFittings.Towel(towel, Scatter.Bright(i + 1))), Room, South, 8.2f, 1.9f);
    }
}
