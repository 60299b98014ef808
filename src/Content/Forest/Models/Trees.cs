/*
 * Holds the recipes for trees, each a trunk with a crown on top. Round and Pine take settings and
 * return a recipe, so that the same shape serves near trees and coarse distant ones. Apple and
 * Cherry wrap Round and then stud the same broad crown with fruit or flowers. Clump keeps a mesh
 * for each cell size, so every new size costs another sculpted crown.
 */
using Wishnook.Content.Rooms.Structure;

namespace Wishnook.Content.Forest.Models;

static class Trees
{
    const float FineCell = 0.27f;

    static readonly Color bark = Color.Hex(0x9a6844);

    static readonly Clump broadCrown = new(
        0.22f,
        (new(0, 3.7f, 0), 1.5f), (new(1.45f, 3.15f, 0.3f), 1.05f), (new(-1.4f, 3.25f, -0.2f), 1.1f), (new(0.25f, 3.05f, -1.35f), 1),
        (new(-0.3f, 3.15f, 1.35f), 1.05f), (new(0.7f, 4.6f, -0.35f), 0.9f), (new(-0.7f, 4.5f, 0.35f), 0.95f));

    static readonly Clump tallCrown = new(
        0.2f,
        (new(0, 3.6f, 0), 1.1f), (new(0.65f, 3, 0.25f), 0.75f), (new(-0.65f, 3.1f, -0.25f), 0.75f), (new(0.1f, 4.6f, 0), 0.85f),
        (new(-0.1f, 5.35f, 0.05f), 0.55f));

    public static Action<Shapes> Round(Foliage foliage, float cell = FineCell) => s =>
    {
        // The trunk gets coarser along with the crown: a cell of 0.27 gives 0.59, one of 0.8 gives
        // 0.2, and small cells stop at 0.8.
        s.Detail = Math.Min(0.16f / cell, 0.8f);
        s.Lathe(bark, [(0, -0.2f), (0.62f, -0.2f), (0.42f, 0.12f), (0.3f, 0.55f), (0.25f, 1.4f), (0.26f, 2.6f), (0, 2.6f)], round: 0.3f)
            .Fade(Palette.DarkWood.Lighter(0.15f));
        // Coarse crowns go without branches, which include all the wild trees, whose cells start
        // at 0.48.
        if (cell < 0.4f)
            s.Tube([new(0, 1.35f, 0), new(0.7f, 1.85f, 0.1f), new(1.1f, 2.6f, 0.2f)], 0.16f, Palette.DarkWood, 0.1f).Around(3);
        broadCrown.AddTo(s, foliage, cell);
    };

    public static void Apple(Shapes s)
    {
        s.Group(Round(Foliage.Leaf));
        s.Detail = 0.55f;
        // These are tries, not apples: Stud leaves out those that would sit inside a neighbouring
        // ball.
        broadCrown.Stud(48, pitch: (-25, 45), _ => s.Ball(0.15f, Color.Hex(0xf0584f)));
    }

    public static void Cherry(Shapes s)
    {
        s.Group(Round(Foliage.Blossom, cell: 0.2f));
        broadCrown.Stud(200, pitch: (-40, 70), i =>
            s.Extrude(Outline.Flower(Scatter.Between(0.11f, 0.17f, i, 1)), 0, i % 3 == 0 ? Foliage.Blossom.Above : Palette.Ivory)
                .NoShadow());
    }

    public static void Birch(Shapes s)
    {
        s.Detail = 0.7f;
        s.Cone(0.2f, 0.11f, 3.2f, Palette.Ivory).On(0, -0.1f, 0);
        // Each mark sits 0.3 higher and 0.009 further in, which follows the trunk's taper of 0.09
        // over 3.2. So every mark juts out by less than 0.01.
        for (var i = 0; i < 7; i++)
            s.Egg(0.11f, 0.028f, 0.07f, Color.Hex(0x6b5a66))
                .At(Terrain.Polar(i * 140, 0.125f - i * 0.009f) + Vector3.Up * (0.3f + i * 0.3f)).Turn(i * 140);
        tallCrown.AddTo(s, Foliage.Lime, FineCell);
    }

    public static Action<Shapes> Pine(float detail = 0.45f) => s =>
    {
        s.Detail = detail;
        s.Cone(0.36f, 0.24f, 1.4f, bark).On(0, -0.2f, 0);
        // Tiers start 1.12 apart but are 2.3 to 1.85 high, so each hides the tip of the one below.
        // Dividing by 3f matters, as whole numbers would give the first three tiers the same
        // green.
        for (var tier = 0; tier < 4; tier++)
        {
            var green = Color.Blend(Color.Hex(0x2f8668), Color.Hex(0x55b07c), tier / 3f);
            s.Cone(2 - tier * 0.38f, 0.05f, 2.3f - tier * 0.15f, green, round: 0.25f)
                .On(0, 0.85f + tier * 1.12f, 0).Fade(green.Lighter(0.3f));
        }
    };
}
