/*
 * Builds tufts, daisies, tulips and reeds out of one shared blade mesh, stretched and turned for
 * every leaf and for the flower stalks. Daisy and Tulip take a colour and return a recipe, while
 * Tuft and Reeds are recipes themselves.
 */
using Wishnook.Content.Rooms.Structure;

namespace Wishnook.Content.Forest.Models;

/// <summary>Small plants that are sown by the hundred, and so have very few triangles.</summary>
static class Flowers
{
    /// <summary>
    /// Static fields are set in the order in which they are written, and Blade reads both colours,
    /// so they must stay above the blade field.
    /// </summary>
    static readonly Color stem = Color.Hex(0x58ad5c), tip = Color.Hex(0xb4e27a);

    /// <summary>A metre long, leaning towards +Z. It is lit like the lawn that it grows from.</summary>
    static readonly Mesh blade = Blade();

    public static void Tuft(Shapes s)
    {
        for (var i = 0; i < 4; i++)
            s.Add(blade).Scale(0.3f, Scatter.Between(0.15f, 0.26f, i), 0.3f).Turn(i * 95).At(Terrain.Polar(i * 95, 0.025f));
    }

    public static Action<Shapes> Daisy(Color petals) => s =>
    {
        s.Detail = 0.4f;
        s.Add(blade).Scale(0.12f, 0.27f, 0.12f);
        s.Add(blade).Scale(0.3f, 0.13f, 0.35f).Turn(130);
        s.Group(head =>
        {
            head.Extrude(Outline.Flower(0.095f), 0, petals).Turn(pitch: -90).NoShadow();
            // Butter petals get a coral heart, as the usual butter one would not show on them.
            head.Egg(0.033f, 0.02f, 0.033f, petals == Palette.Butter ? Palette.Coral : Palette.Butter);
        }).At(0, 0.265f, 0.04f).Turn(pitch: 18);
    };

    public static Action<Shapes> Tulip(Color petals) => s =>
    {
        s.Detail = 0.8f;
        s.Add(blade).Scale(0.12f, 0.36f, 0.1f);
        s.Add(blade).Scale(0.32f, 0.22f, 0.3f).Turn(90).MirrorX();
        s.Egg(0.055f, 0.072f, 0.055f, petals).At(0, 0.36f, 0.035f).Fade(petals.Lighter(0.4f));
    };

    public static void Reeds(Shapes s)
    {
        s.Detail = 0.6f;
        s.Add(blade).Scale(0.4f, 0.75f, 0.7f).At(0, 0, 0.07f).Around(5);
        for (var i = 0; i < 2; i++)
        {
            // The stalks end at (0.18, 1.05, 0) and (-0.12, 0.85, 0.1). The brown head covers each
            // from 78 to 95 percent of its length, so it follows the stalk's slant.
            var top = new Vector3(0.18f - i * 0.3f, 1.05f - i * 0.2f, i * 0.1f);
            s.Rod(Vector3.Zero, top, 0.012f, stem);
            s.Rod(top * 0.78f, top * 0.95f, 0.04f, Palette.DarkWood);
        }
    }

    /// <summary>
    /// Three rings of three corners: the first lies 0.05 below the ground to hide the cut end, and
    /// the last has no radius, which closes the blade to a point.
    /// </summary>
    static Mesh Blade()
    {
        (float Radius, float Y, float Lean)[] rings = [(0.07f, -0.05f, 0), (0.1f, 0.55f, 0.1f), (0, 1, 0.36f)];
        var mesh = new MeshBuilder();
        mesh.AddGrid(rings.Length, 3, (ring, side) =>
        {
            var outward = Terrain.Polar(side * 120, 1);
            return (outward * rings[ring].Radius + new Vector3(0, rings[ring].Y, rings[ring].Lean), outward);
        }, stem, wraps: true);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Sides that face outward would shade each blade differently. Pulling the normals
            // towards up evens that out.
            mesh.Normals[i] = (mesh.Normals[i] + Vector3.Up * 1.5f).Normalized;
            // The blade is a metre tall, so the height of a vertex serves directly as its share
            // between the two colours.
            mesh.Colors[i] = Color.Blend(stem, tip, mesh.Positions[i].Y);
        }

        return mesh.ToMesh();
    }
}
