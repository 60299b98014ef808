using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms;

/// <summary>Each stands on the middle of its lower edge, with the hinge toward -X.</summary>
static class DoorModels
{
    public const float Thickness = 0.07f;

    /// <summary>Left free between a leaf and each side of its frame.</summary>
    public const float Gap = 0.03f;

    /// <summary>How thick the arch and the panels on each face of a leaf are; they stand out from it by half of that.</summary>
    const float Relief = 0.024f;

    /// <summary>The round window is broad, so it needs less than <see cref="Shapes.CloseUp"/> to look round at arm's length.</summary>
    const float WindowDetail = 1.2f;

    static readonly Color Brass = Color.Hex(0xffc24d);

    /// <summary>Two crossed ribbons and a padlock, on the -Z side.</summary>
    public static Model Padlock { get; } = new("Padlock", s => s.Group(side =>
    {
        // Lying on the leaf, whose collider is all that keeps the eye off them. Each reaches down into the leaf, to a depth of
        // its own, and stands clear of the raised panels and of the other: a face in the plane of another flickers in stripes.
        const float over = 0.006f, firstFront = Thickness / 2 + Relief / 2 + over, lockFront = firstFront + over + 0.12f;
        Ribbon(26, Tones.Score, Thickness / 2 - 0.002f, firstFront);
        Ribbon(-26, Tones.Score.Lighter(0.15f), Thickness / 2 - 0.004f, firstFront + over);
        side.Torus(0.105f, 0.03f, Color.Hex(0xdfe6ee)).Turn(pitch: 90).Scale(1, 1, 1.25f).At(0, 0.13f, lockFront - 0.06f);
        side.Box(0.36f, 0.3f, 0.12f, Brass, 0.055f).At(0, -0.05f, lockFront - 0.06f);
        side.Extrude(Outline.Heart(0.12f), 0.01f, Ink).At(0, -0.02f, lockFront);
        side.Box(0.035f, 0.09f, 0.01f, Ink).At(0, -0.09f, lockFront);

        void Ribbon(float roll, Color color, float back, float front) =>
            side.Box(1.44f, 0.13f, front - back, color, 0.0024f).Turn(roll: roll).At(0, 0, (back + front) / 2);
    }).Turn(180).At(0, 0.98f, 0));

    public static Model Leaf(Opening doorway, Color color, Action<Shapes> motif) => new("Leaf", s =>
    {
        var (width, height) = (doorway.Width - 2 * Gap, doorway.Height - Gap);
        s.Detail = 0.7f;
        s.Box(width, height, Thickness, color, 0.025f).On(0, 0.01f, 0).Solid();
        s.Group(Face).At(0, 0, Thickness / 2).Around(2);
        s.Group(Knob, Shapes.CloseUp).At(width / 2 - 0.11f, 1.02f, Thickness / 2).MirrorZ();
        s.Cylinder(0.025f, 0.16f, Brass).At(-width / 2, 0.4f, 0).Repeat(2, 0, 1.5f, 0);

        void Face(Shapes face)
        {
            face.Extrude(Outline.Arch(0.94f, 0.95f, steps: 24), Relief, color.Lighter(0.3f)).At(0, 1.16f, 0);
            face.Box(0.42f, 0.72f, Relief, color.Lighter(0.3f), 0.011f).At(0.26f, 0.56f, 0).MirrorX();
            face.Group(window =>
            {
                window.Cylinder(0.29f, 0.04f, color.Deeper(0.15f)).Turn(pitch: 90);
                window.Torus(0.3f, 0.028f, Ivory).Turn(pitch: 90).At(0, 0, 0.02f);
            }, WindowDetail).At(0, 1.63f, 0);
            face.Group(motif).Scale(0.52f, 0.52f, 1).At(0, 1.63f, 0.024f);
        }
    });

    static void Knob(Shapes s)
    {
        s.Cylinder(0.05f, 0.02f, Brass).Turn(pitch: 90);
        s.Egg(0.055f, 0.055f, 0.04f, Brass).At(0, 0, 0.05f);
    }
}
