/*
 * Draws the music room's instruments and ornaments, each round its own origin. The piano, drums
 * and speaker stand on y = 0, the record lies against a wall at z = 0, and the mirror ball hangs
 * down from y = 0. Drum is the shared body for the big drum and the two small ones.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class Instruments
{
    static readonly Color Plum = Color.Hex(0x54427a);

    public static void Piano(Shapes s)
    {
        s.Box(1.7f, 1.25f, 0.42f, Mint, 0.07f).On(0, 0, -0.15f).Solid();
        s.Box(1.7f, 0.13f, 0.4f, Mint, 0.05f).On(0, 0.6f, 0.2f).Solid();
        s.Cone(0.04f, 0.065f, 0.62f, Mint, 0).On(0.74f, 0, 0.3f).MirrorX();
        // Fifteen keys run from -0.7 to 0.7, with 0.004 left between them.
        s.Box(0.096f, 0.04f, 0.27f, Color.White, 0.01f).On(-0.7f, 0.72f, 0.235f).Repeat(15, 0.1f, 0, 0);
        // Counted from the +X end, gaps 2, 6, 9 and 13 stay empty, which leaves ten black keys in
        // groups of two and three.
        foreach (var key in Enumerable.Range(0, 14).Where(key => key % 7 is not (2 or 6)))
            s.Box(0.055f, 0.04f, 0.16f, Ink, 0).On(0.65f - key * 0.1f, 0.745f, 0.17f);
        s.Group(sheet =>
        {
            // The paper's front ends at z = -0.004, behind the note.
            sheet.Box(1.6f, 1.1f, 0.02f, Ivory, 0).At(0, 0, -0.014f);
            Motifs.Note(sheet, Plum);
        }).Scale(0.3f, 0.3f, 1).Turn(pitch: -8).At(0, 1, 0.11f);
        s.Egg(0.035f, 0.015f, 0.08f, Butter).At(-0.12f, 0.06f, 0.09f).Repeat(3, 0.12f, 0, 0);
        s.Put(vase => PotPlants.Posy(vase, Butter), 0.55f, -0.15f, y: 1.25f);
        s.Put(books => Trinkets.Stack(books, 2, 4), -0.5f, -0.15f, y: 1.25f);
    }

    public static void Drums(Shapes s)
    {
        // Turned so that its axis runs front to back; the front skin is then at z = 0.2, just
        // behind the star.
        s.Group(drum => Drum(drum, 0.36f, 0.4f, Coral)).Turn(pitch: 90).At(0, 0.38f, 0);
        s.Extrude(Outline.Star(0.2f).Rounded(0.03f, 2), 0, Butter).At(0, 0.38f, 0.204f);
        s.Group(drum => Drum(drum, 0.17f, 0.17f, Sky)).Turn(pitch: -15, roll: -10).At(0.2f, 0.84f, 0).MirrorX();
        s.Cylinder(0.014f, 1.1f, Ivory, 0).On(0.52f, 0, -0.1f);
        s.Cone(0.14f, 0.02f, 0.08f, Plum, 0).On(0.52f, 0, -0.1f);
        s.Cone(0.24f, 0.02f, 0.05f, Butter, 0).Turn(roll: 10).At(0.52f, 1.11f, -0.1f);
        s.Collider(1.1f, 1, 0.5f).On(0.1f, 0, 0);
    }

    public static void Speaker(Shapes s)
    {
        s.Box(0.5f, 0.95f, 0.42f, Plum, 0.06f).On(0, 0, 0).Solid();
        foreach (var (radius, y) in ((float, float)[])[(0.16f, 0.3f), (0.1f, 0.7f)])
        {
            s.Torus(radius, 0.024f, Butter).Turn(pitch: 90).At(0, y, 0.21f);
            s.Egg(radius, radius, 0.02f, Ink).At(0, y, 0.21f);
            s.Egg(radius / 3, radius / 3, 0.04f, Lilac).At(0, y, 0.21f);
        }
    }

    public static void Record(Shapes s, Color label)
    {
        s.Cylinder(0.24f, 0.03f, Ink.Lighter(0.08f), 0).Turn(pitch: 90).At(0, 0, 0.015f);
        // The disc is 0.03 deep, so the label needs a high coat to lie before it, and the dot one
        // more.
        Motifs.Dot(s, 0.1f, label, coat: 11);
        Motifs.Dot(s, 0.018f, Ivory, coat: 12);
    }

    public static void MirrorBall(Shapes s)
    {
        const float radius = 0.26f;
        s.Cylinder(0.01f, 0.4f, Ivory, 0).At(0, -0.2f, 0);
        s.Group(ball =>
        {
            ball.Ball(radius, Plum.Lighter(0.3f));
            for (var row = -3; row <= 3; row++)
            {
                // Rows nearer the poles are shorter, so they get fewer tiles: 16 at the middle,
                // then 14, 11 and 5.
                var count = (int)(16 * MathF.Cos(row * 23 * Num.ToRadians));
                for (var i = 0; i < count; i++)
                {
                    // One rotation both turns the tile and gives its place, so it lies flat
                    // against the ball, 0.004 off the surface.
                    var turn = Quaternion.Euler(row * 23, 360f * i / count, 0);
                    var tint = Scatter.Bright(i + row * 2).Lighter(Scatter.Between(0.4f, 1, i, row));
                    ball.Extrude(Outline.Rectangle(0.09f, 0.092f), 0, tint).Turn(turn).At(turn * Vector3.Forward * (radius + 0.004f))
                        .Glow();
                }
            }
        }).At(0, -0.6f, 0);
    }

    static void Drum(Shapes s, float radius, float depth, Color color)
    {
        s.Cylinder(radius, depth - 0.04f, color, 0);
        // The ivory core is narrower but 0.04 longer than the shell, so it shows as a skin at both
        // ends, and the hoops cover the shell's edges.
        s.Cylinder(radius - 0.02f, depth, Ivory, 0);
        s.Torus(radius - 0.005f, 0.022f, Butter).At(0, 0.02f - depth / 2, 0).Repeat(2, 0, depth - 0.04f, 0);
    }
}
