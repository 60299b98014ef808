/*
 * Builds the sunken basin, its paving and the lawn round it, all measured from GardenPlan.Pool, so
 * moving that box moves everything here. Build leaves a hole in the ground, then puts a floor,
 * tiled sides and steps into it. KeepPathsOut adds the obstacle for pets separately, on an entity
 * rather than in the shapes.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Outdoors;

/// <summary>The garden's basin, in the world's own coordinates.</summary>
static class SwimmingPool
{
    const float Paving = 0.6f;
    const int Steps = 4;
    const float Tread = 0.3f;

    static readonly Bounds water = GardenPlan.Pool;
    /// <summary>
    /// Seen from above, so its y is the world's Z. It is computed from water, which must stay
    /// declared before it.
    /// </summary>
    static readonly Rect basin = new(water.Min.X, water.Min.Z, water.Size.X, water.Size.Z);
    static readonly Tiling tiles =
        new(0.4f, 0.4f, (x, y) => Sky.Lighter(Scatter.Between(0.2f, 0.55f, x, y))) { Seam = Ivory, Gap = 0.025f, Grain = 0.4f };

    /// <summary>Where the lawn stops.</summary>
    public static Rect Surround => Rect.Between(basin.Min - new Vector2(Paving), basin.Max + new Vector2(Paving));

    public static void Build(Shapes s)
    {
        foreach (var ground in Tiling.Around(GardenPlan.Room.Area, [basin]))
            s.Ground(ground);
        // The slab's middle is 0.25 m below the basin's floor, so its top is level with the tiles
        // at −0.7.
        s.Collider(basin.Width, 0.5f, basin.Height, Layers.Floor).At(water.Center with { Y = water.Min.Y - 0.25f });
        Tiling.Checks(Ivory, Cream, Paving, seam: Wood.Lighter(0.3f)).Lay(s, Surround, basin);
        tiles.Lay(s, basin).At(0, water.Min.Y, 0);
        foreach (var side in Wall.Loop((basin.X, basin.Y), (basin.Max.X, basin.Y), (basin.Max.X, basin.Max.Y), (basin.X, basin.Max.Y)))
            s.Group(wall => Side(wall, side)).At(side.Site);
        for (var step = 1; step <= Steps; step++)
        {
            // Dividing by Steps + 1 makes the rise from the top step to the lawn equal to the
            // others. With 0.7 m of depth the heights are 0.56, 0.42, 0.28 and 0.14 m, falling
            // westwards from the east end.
            var height = -water.Min.Y * (1 - step / (Steps + 1f));
            s.Box(Tread, height, basin.Height, Ivory, 0.02f).On(basin.Max.X - Tread * (step - 0.5f), water.Min.Y, basin.Center.Y)
                .Solid(Layers.Floor);
        }
    }

    /// <summary>Pets walk round the water, though its steps would let them in.</summary>
    public static void KeepPathsOut(Entity parent) =>
        parent.AddChild("Pool").Add(new PathObstacle { Center = water.Center, Size = water.Size + Vector3.Up * 2 });

    static void Side(Shapes s, Wall side)
    {
        s.Add(tiles.Cover(side.Band(water.Min.Y, 0))).At(0, 0, 0.01f - Wall.Depth);
        // The extra 0.3 m carries the rim 0.15 m past both ends, so that neighbouring rims close
        // the corners.
        s.Box(side.Length + 0.3f, 0.09f, 0.2f, Coral.Lighter(0.15f), 0.04f).At(0, -0.01f, -Wall.Depth - 0.06f);
    }
}
