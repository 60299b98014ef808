/*
 * Lists the large plants and objects with their places, and draws them all through AddAll.
 * Landmarks, inside the fence, are also what others steer by: Clearing gives each a collider,
 * Meadow sets mushrooms beside them, and Clearance keeps grass, flowers and the points of
 * ForestPlan away from them. Woods are computed in rings outside the fence and are scenery alone.
 * A new landmark thus changes where players can walk and may remove start points.
 */
using Wishnook.Content.Forest.Models;
using Wishnook.Content.Rooms.Structure;

namespace Wishnook.Content.Forest;

/// <param name="Girth">The radius in which it is in the way, before scaling.</param>
sealed record Planting(Action<Shapes> Recipe, Vector3 Position, float Girth, float Scale = 1, float Yaw = 0)
{
    /// <summary>
    /// Used for the collider and for Clearance, so both follow the scale. The Woods have a girth of
    /// 0 and take part in neither.
    /// </summary>
    public float Radius => Girth * Scale;

    /// <summary>Slender things are trunks and posts; stout ones are about as high as they are wide.</summary>
    public float Height => Girth < 0.45f ? 2.5f : MathF.Max(Radius * 1.2f, 0.8f);

    /// <summary>
    /// Position is given on the level; the height of the ground is looked up here, when the shape
    /// is built.
    /// </summary>
    public void AddTo(Shapes s) => s.Group(Recipe).At(Terrain.OnGround(Position)).Scale(Scale).Turn(Yaw);
}

/// <summary>Everything in the forest that is large enough to walk into, or to cast a shadow.</summary>
static class Plantings
{
    /// <summary>
    /// Must stay above Landmarks, which reads it while static fields are being set in written
    /// order. Breeze also drops its petals here, so the tree and its petals move together.
    /// </summary>
    public static readonly Vector3 BlossomTree = new(-5.5f, 0, 5.5f);

    /// <summary>What stands inside the fence.</summary>
    public static readonly IReadOnlyList<Planting> Landmarks =
    [
        new(Trees.Cherry, BlossomTree, 0.42f, 1.3f, 20),
        new(Trees.Apple, new(10.5f, 0, -4.5f), 0.42f, 0.95f, 70),
        new(Trees.Apple, new(-4, 0, -15.5f), 0.42f, 0.85f, 200),
        new(Trees.Round(Foliage.Gold), new(-13.5f, 0, -7.5f), 0.42f, 1.1f, 140),
        new(Trees.Round(Foliage.Lilac), new(9.5f, 0, -13.5f), 0.42f, 0.9f, 260),
        new(Trees.Birch, new(12.5f, 0, 6.5f), 0.22f, 1.1f),
        new(Trees.Birch, new(14.6f, 0, 4.2f), 0.22f, 0.85f, 120),
        new(Trees.Pine(), new(-13, 0, 9), 1.1f, 1.05f),
        new(Trees.Pine(), new(-15.5f, 0, 5.8f), 1.1f, 0.7f),
        new(Trees.Pine(), new(-1, 0, 15.5f), 1.1f, 0.75f),
        new(Undergrowth.Toadstool(Color.Hex(0xf0584f)), new(-7, 0, -1.5f), 0.3f, 2.3f),
        new(Undergrowth.Toadstool(Color.Hex(0xf79a4d)), new(-5.7f, 0, -2.6f), 0.45f, 1.15f, 130),
        new(Undergrowth.Toadstool(Color.Hex(0xf0584f)), new(-8.3f, 0, -3), 0.45f, 0.8f, 250),
        new(Undergrowth.Toadstool(Palette.Lilac), new(15, 0, -7), 0.3f, 1.9f, 60),
        new(Undergrowth.Toadstool(Palette.Sky), new(15.4f, 0, -5.3f), 0.45f, 1, 200),
        new(Undergrowth.Boulders, new(9.6f, 0, 5.6f), 1, 1.25f, 30),
        new(Undergrowth.Boulders, new(-14.5f, 0, -0.5f), 1, 1.3f, 170),
        new(Undergrowth.Boulders, new(4.8f, 0, -15.5f), 1, 0.8f, 290),
        new(Undergrowth.Boulders, new(-7.5f, 0, 14), 1, 0.9f, 100),
        new(Undergrowth.Stump, new(4.6f, 0, -5.2f), 0.5f),
        new(Undergrowth.Stump, new(-9, 0, -11.5f), 0.5f, 1.3f, 90),
        new(Undergrowth.Bush(Foliage.Leaf, Palette.Coral), new(-9.5f, 0, 3.4f), 0.95f, 1, 40),
        new(Undergrowth.Bush(Foliage.Lime, Palette.Ivory), new(11.6f, 0, 0), 0.95f, 0.9f, 160),
        new(Undergrowth.Bush(Foliage.Leaf, Palette.Lilac), new(8.5f, 0, 12), 0.95f, 1.1f),
        new(Undergrowth.Bush(Foliage.Lime, Palette.Butter), new(-12, 0, -12.2f), 0.95f),
        new(Woodwork.Signpost, new(0.2f, 0, 5.2f), 0.15f, 1, 15),
    ];

    /// <summary>What stands outside it: a hedge, a row of fine trees, and coarser ones behind them.</summary>
    public static readonly IReadOnlyList<Planting> Woods =
    [
        .. Ring(count: 40, distance: 20.7f, (1, 1.6f), i => Undergrowth.Bush(Foliage.Greens[i % 3], cell: 0.38f)),
        .. Ring(count: 30, distance: 23, (0.95f, 1.35f), i => WildTree(i, cell: 0.48f)),
        .. Ring(count: 34, distance: 28, (1.15f, 1.6f), i => WildTree(i + 3, cell: 0.66f)),
        .. Ring(count: 26, distance: 35, (1.6f, 2.1f), i => WildTree(i + 5, cell: 0.8f)),
    ];

    /// <summary>How far a point is from the pond and from the nearest landmark.</summary>
    public static float Clearance(Vector3 point) =>
        MathF.Min(Terrain.FromPond(point) - 0.6f,
            Landmarks.Min(landmark => Vector3.FlatDistance(point, landmark.Position) - landmark.Radius));

    /// <summary>
    /// Clearing draws this once to be seen in its Trees model, and hides it in the ground and
    /// meadow models to shade them. Whatever is added here therefore shades those two as well.
    /// </summary>
    public static void AddAll(Shapes s)
    {
        foreach (var planting in Landmarks.Concat(Woods))
            planting.AddTo(s);
    }

    /// <summary>
    /// Out of every ten indexes, three are pines, one is gold, one is amber or blossom, and five
    /// are green. Index 6 gives blossom and 16 amber, since only the first leaves 6 when divided by
    /// 20. Larger cells also lower the pine's detail, from 0.25 at 0.48 to 0.15 at 0.8.
    /// </summary>
    static Action<Shapes> WildTree(int index, float cell) => (index % 10) switch
    {
        1 or 4 or 8 => Trees.Pine(detail: 0.12f / cell),
        2 => Trees.Round(Foliage.Gold, cell),
        6 => Trees.Round(index % 20 == 6 ? Foliage.Blossom : Foliage.Amber, cell),
        _ => Trees.Round(Foliage.Greens[index % 3], cell),
    };

    /// <summary>
    /// Spaces plants evenly around the origin and nudges each by up to a quarter of a gap: with 40,
    /// the gap is 9 degrees and neighbours stay at least 4.5 apart. Places that are too open or
    /// within 2.2 of the trail are dropped, so count is an upper limit. The index is not renumbered
    /// afterwards, so a dropped plant leaves the look of the others unchanged. The count also
    /// serves as a seed, which makes rings of different counts scatter differently.
    /// </summary>
    static IEnumerable<Planting> Ring(int count, float distance, (float Min, float Max) scale, Func<int, Action<Shapes>> recipe) =>
        from i in Enumerable.Range(0, count)
        let bearing = (i + Scatter.Between(-0.25f, 0.25f, i, count)) * 360 / count
        let place = Terrain.Polar(bearing, distance * Scatter.Between(0.99f, 1.05f, count, i))
        where Terrain.Openness(place) < 0.6f && Terrain.FromTrail(place) > 2.2f
        select new Planting(recipe(i), place, 0, Scatter.Between(scale.Min, scale.Max, i, count + 1), i * 83);
}
