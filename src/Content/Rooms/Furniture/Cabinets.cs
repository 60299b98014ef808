/*
 * Builds furniture to the sizes it is given. Shelves and WallShelf hand the caller a group already
 * moved to the board, so the stock is placed from y = 0. Plain box colliders stand in for the
 * detailed shapes.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class Cabinets
{
    public static void Sideboard(Shapes s, float width, float height, Color body, Color fronts)
    {
        // A width of 1.4 gives 2 doors of 0.65 each. The width must be over 0.325, or the count
        // rounds to zero and the division fails to give a size.
        var doors = (int)MathF.Round(width / 0.65f);
        var door = (width - 0.1f) / doors;
        s.Box(width, height - 0.1f, 0.6f, body, 0.05f).On(0, 0.1f, 0);
        s.Cone(0.03f, 0.05f, 0.12f, DarkWood, 0).On(width / 2 - 0.14f, 0, 0.2f).MirrorX().MirrorZ();
        s.Group(d =>
        {
            d.Box(door - 0.05f, height - 0.26f, 0.05f, fronts, 0.02f);
            d.Detail = 1.15f;
            d.Ball(0.035f, Butter).At(0, height / 2 - 0.24f, 0.04f);
        }).At(door * (1 - doors) / 2, height / 2 + 0.04f, 0.295f).Repeat(doors, door, 0, 0);
        s.Collider(width, height, 0.6f).On(0, 0, 0);
    }

    /// <param name="fill">Stocks each shelf, given its number, with its board at y = 0.</param>
    public static void Shelves(Shapes s, float width, int count, Color color, Color back, Action<Shapes, int> fill)
    {
        const float pitch = 0.46f;
        var height = count * pitch + 0.14f;
        s.Box(width - 0.04f, height - 0.04f, 0.03f, back, 0).On(0, 0, -0.17f);
        s.Box(0.07f, height, 0.42f, color, 0.024f).On(width / 2, 0, 0).MirrorX();
        s.Box(width, 0.06f, 0.4f, color, 0.02f).On(0, 0.06f, 0).Repeat(count + 1, 0, pitch, 0);
        s.Collider(width + 0.07f, height, 0.42f).On(0, 0, 0);
        // The callback reads i, which the rounds of the loop share, so this relies on Group
        // running it at once. Board i has its top at 0.12 + 0.46 * i.
        for (var i = 0; i < count; i++)
            s.Group(shelf => fill(shelf, i)).At(0, 0.12f + i * pitch, 0.03f);
    }

    /// <summary>Its top is at y = 0.</summary>
    public static void WallShelf(Shapes s, float width, Action<Shapes> fill)
    {
        s.Box(width, 0.05f, 0.26f, Wood, 0.02f).At(0, -0.025f, 0.13f);
        s.Extrude(Outline.Of((0, 0), (0.2f, 0), (0, -0.18f)), 0.04f, DarkWood, 0).Turn(-90).At(width / 2 - 0.15f, -0.05f, 0).MirrorX();
        s.Group(fill).At(0, 0, 0.13f);
    }

    public static void Table(Shapes s, float radius, float height, Color top)
    {
        s.Group(t => t.Cylinder(radius, 0.07f, top, 0.03f), Shapes.CloseUp).On(0, height - 0.07f, 0);
        s.Rod(new(radius * 0.52f, 0.02f, radius * 0.52f), new(radius * 0.36f, height - 0.07f, radius * 0.36f), 0.028f, Wood, 0.04f)
            .Around(4);
        // Three boxes make up a rough disc: their corners all lie about 1.004 radii from the
        // middle.
        s.Collider(radius * 1.85f, height, radius * 0.78f).On(0, 0, 0);
        s.Collider(radius * 0.78f, height, radius * 1.85f).On(0, 0, 0);
        s.Collider(radius * 1.42f, height, radius * 1.42f).On(0, 0, 0);
    }
}
