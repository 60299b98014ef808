/*
 * Strews small plants and stones by formula, with the loop index as the seed, so that the meadow
 * comes out the same each time. Grass and flowers go through Sow, which drops those that would
 * land on the trail, in the pond or inside a landmark. Mushrooms are set against landmarks and
 * flagstones follow the trail, so neither needs that test.
 */
using Wishnook.Content.Forest.Models;
using Wishnook.Content.Rooms.Structure;

namespace Wishnook.Content.Forest;

/// <summary>What covers the ground and is in nobody's way: grass, drifts of flowers, small mushrooms and the trail's flagstones.</summary>
static class Meadow
{
    static readonly Color[] petals =
        [Palette.Ivory, Palette.Butter, Color.Hex(0xff8fab), Palette.Lilac, Color.Hex(0x8cc8f5), Color.Hex(0xf76f63)];

    static readonly (float X, float Z)[] drifts =
    [
        (-3.2f, -6.6f), (2.4f, -7.2f), (-4.2f, 1), (1.4f, -1.2f), (6.4f, -3.8f), (-3, 8.5f), (5.5f, 8), (-10.5f, -5.5f),
        (-6.5f, -9), (7, -9.5f), (13.5f, -1.5f), (-10, 7), (1.5f, 12.5f), (9, 15), (-16, -4),
        (2, -14), (13, -11), (13.5f, 10.5f), (-8, -15), (-10.5f, 13.5f),
    ];

    public static void AddTo(Shapes s)
    {
        // The square root keeps the grass equally dense everywhere: a share of 0.25 lands at
        // radius 10, which encloses a quarter of the area of the circle of radius 20.
        for (var i = 0; i < 380; i++)
            Sow(s, Flowers.Tuft, Terrain.Polar(Scatter.Between(0, 360, i, 1), 20 * MathF.Sqrt(Scatter.Share(i, 2))), i);
        foreach (var (drift, (x, z)) in drifts.Index())
        {
            for (var i = 0; i < 12; i++)
            {
                // Every fourth flower borrows the next drift's colour. In drift 5 those wrap round
                // to petals[0].
                var color = petals[(drift + (i % 4 == 0 ? 1 : 0)) % petals.Length];
                var place = new Vector3(x, 0, z) + Terrain.Polar(i * 137.5f, MathF.Sqrt(i) * Scatter.Between(0.25f, 0.45f, i, drift));
                // Twenty seeds are set aside for each drift, so its 12 flowers share none with
                // another drift.
                Sow(s, drift % 3 == 2 ? Flowers.Tulip(color) : Flowers.Daisy(color), place, drift * 20 + i);
            }
        }

        // Landmarks with an odd index get a pair of mushrooms, so reordering that list moves them.
        foreach (var (index, landmark) in Plantings.Landmarks.Index().Where(pair => pair.Index % 2 == 1))
        {
            var mushroom = Undergrowth.Toadstool(Scatter.Bright(index % 3 * 4), detail: 0.3f, spots: 4);
            s.Group(mushroom).At(landmark.Position + Terrain.Polar(200 + index * 9, landmark.Radius + 0.45f))
                .Scale(0.3f).Turn(index * 40, roll: 6);
            s.Group(mushroom).At(landmark.Position + Terrain.Polar(218 + index * 9, landmark.Radius + 0.5f)).Scale(0.19f).Turn(roll: -10);
        }

        AddFlagstones(s);
    }

    static void Sow(Shapes s, Action<Shapes> plant, Vector3 place, int seed)
    {
        // Plants lean towards +Z in their recipes. A yaw of 90 to 270 turns that towards -Z, to
        // face a player who looks along +Z as at the start.
        if (Terrain.FromTrail(place) > 0.9f && Plantings.Clearance(place) > 0.1f)
            s.Group(plant).At(place).Turn(Scatter.Between(90, 270, seed, 3)).Scale(Scatter.Between(0.75f, 1.3f, seed, 4));
    }

    static void AddFlagstones(Shapes s)
    {
        s.Detail = 0.7f;
        for (var i = 0; i < 44; i++)
        {
            var size = Scatter.Between(0.24f, 0.36f, i, 5);
            var color = Color.Blend(Palette.Cream, Undergrowth.Stone, Scatter.Between(0.05f, 0.45f, i, 6));
            // The 44 stones run from -18.2 to 17.92 along the trail, just inside the fence, and
            // step 0.2 to either side in turn.
            var place = Terrain.Trail(i * 0.84f - 18.2f) + Vector3.Right * (i % 2 == 0 ? 0.2f : -0.2f);
            s.Cylinder(size, 0.06f, color, round: 0.02f).At(place).Scale(1.2f, 1, 0.9f).Turn(Scatter.Between(-40, 40, i));
        }
    }
}
