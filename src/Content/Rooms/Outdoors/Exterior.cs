/*
 * Builds the outer shell of the house: walls with siding and trim, corner posts, and a gabled roof
 * over each room but the garden. Build walks the wall loop and lets Dress cover each wall in that
 * wall's own space, then sets a Roof at eaves height over each room's centre. Roof makes one end
 * and one slope and mirrors them, with Gable supplying the triangular end.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Outdoors;

/// <summary>The house from the outside.</summary>
static class Exterior
{
    const float Eaves = RoomPlan.Height + 0.35f;
    const float Pitch = 28, Overhang = 0.45f;

    /// <summary>
    /// Corners in order, clockwise seen from above. The order matters: Dress tells the south-facing
    /// walls by their running towards lower X, so reversing the loop would trim the wrong side.
    /// </summary>
    static readonly Wall[] walls = Wall.Loop(
        (-7, 5), (7, 5), (7, 8), (16, 8), (16, 0), (19, 0), (19, -9), (7, -9), (7, -5), (-7, -5), (-7, -7), (-15, -7), (-15, 0), (-13, 0),
        (-13, 6), (-7, 6));

    static readonly Tiling siding =
        new(Tiling.Endless, 0.32f, (_, row) => Cream.Lighter(0.25f * Scatter.Share(row))) { Seam = Wood, Gap = 0.02f, Grain = 1.6f };

    public static readonly Model Model = new("Outer walls", Build, Lighting.Scenery);

    static void Build(Shapes s)
    {
        s.Detail = 0.15f;
        foreach (var wall in walls)
        {
            s.Group(face => Dress(face, wall)).At(wall.Site);
            // One post at each wall's start is enough, because in a closed loop that covers each
            // corner once and hides the joint.
            s.Box(0.23f, Eaves, 0.23f, Ivory, 0).On(wall.From.X, 0, wall.From.Z);
        }

        foreach (var room in FloorPlan.Rooms.Where(room => room != GardenPlan.Room))
            s.Group(roof => Roof(roof, room.Area.Size)).At(room.Center with { Y = Eaves });
        s.Box(0.9f, 2, 0.9f, PotPlants.Terracotta, 0.08f).On(-4.5f, 4.6f, -1.6f);
        s.Box(1.1f, 0.2f, 1.1f, Ivory, 0.06f).On(-4.5f, 6.55f, -1.6f);
    }

    static void Dress(Shapes s, Wall wall)
    {
        wall.AddCore(s);
        s.Add(siding.Cover(wall.Band(0, Eaves), wall.Holes));
        wall.AddRail(s, -0.02f, 0.3f, 0.04f, Mint);
        // Only the south side is ever seen from outside, from the garden.
        foreach (var hole in wall.To.X < wall.From.X ? wall.Holes : [])
        {
            // An opening that starts at the floor is a doorway and gets a frame alone; the rest
            // are windows and get shutters too.
            if (hole.Y == 0)
            {
                Joinery.Frame(s, hole, Ivory);
                continue;
            }

            s.Group(window =>
            {
                Joinery.Frame(window, hole, Ivory);
                Joinery.Shutters(window, hole, Mint);
            }).ClearOfTheEye();
        }
    }

    /// <summary>
    /// Makes a triangle of vertical boards in alternating shades, centred on x = 0. The extra 0.05
    /// keeps the outermost edges from shrinking to nothing.
    /// </summary>
    static Mesh Gable(float halfWidth, float rise)
    {
        const int boards = 16, rows = 3;
        var mesh = new MeshBuilder();
        for (var board = 0; board < boards; board++)
        {
            mesh.AddGrid(rows + 1, 2, (row, edge) =>
            {
                // Runs from -1 to 1 across the gable. With an even number of boards an edge falls
                // at exactly 0, where the peak is; an odd number would cut the peak off flat.
                var across = 2f * (board + edge) / boards - 1;
                return (new(across * halfWidth, ((1 - Math.Abs(across)) * rise + 0.05f) * row / rows, 0), Vector3.Forward);
            }, Mint.Lighter(board % 2 * 0.15f + 0.15f));
        }

        return mesh.ToMesh();
    }

    // The ridge runs along X.
    static void Roof(Shapes s, Vector2 size)
    {
        var (run, length) = (size.Y / 2 + Overhang, size.X + 2 * Overhang);
        // Rise leaves the overhang out, so the slope meets eaves height above the room's edge and
        // continues below it. For a depth of 10, rise is 5 × tan 28° = 2.66, and slope is 5.45 /
        // cos 28° = 6.17.
        var rise = size.Y / 2 * MathF.Tan(Pitch * Num.ToRadians);
        var slope = run / MathF.Cos(Pitch * Num.ToRadians);
        s.Add(Gable(size.Y / 2 + Wall.Depth, rise)).Turn(90).At(size.X / 2 + Wall.Depth, 0, 0).MirrorX();
        s.Group(vent =>
        {
            Motifs.Dot(vent, 0.48f, Ivory, coat: 2);
            Motifs.Dot(vent, 0.38f, Coral, coat: 4);
            vent.Group(paw => Motifs.Paw(paw, Ivory)).Scale(0.7f, 0.7f, 1).At(0, 0, 0.02f);
        }).Turn(90).At(size.X / 2 + Wall.Depth, rise * 0.4f, 0).MirrorX();
        // Built flat from the ridge outwards, then tipped down by the pitch and mirrored for the
        // other side. The tiles lie at 0.1, just clear of the slab's top at 0.08.
        s.Group(side =>
        {
            side.Detail = 0.08f;
            side.Box(length, 0.16f, slope, Ivory, 0).At(0, 0, slope / 2);
            var tiles = new Tiling(Tiling.Endless, 0.5f, (_, row) => Coral.Lighter(row % 2 * 0.1f))
            { Seam = Coral.Darker(0.25f), Gap = 0.06f, Grain = 4 };
            tiles.Lay(side, new(0, 0, length, slope)).At(-length / 2, 0.1f, 0);
        }).Turn(pitch: Pitch).At(0, rise + 0.1f, 0).MirrorZ();
    }
}
