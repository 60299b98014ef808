/*
 * Builds wall decorations in layers along Z: a solid body first, then flat paint at least one Coat
 * in front of it. Picture, Sign and Pegs let a callback draw the content round an origin of its
 * own. Picture and Sign scale that content in X and Y only, so the coats inside a motif keep their
 * distance.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

/// <summary>Things that hang with their backs at z = 0.</summary>
static class WallArt
{
    /// <summary>Between layers of flat paint, so that they never flicker.</summary>
    public const float Coat = 0.003f;

    public static void Picture(Shapes s, float width, float height, Color paper, Action<Shapes> motif)
    {
        s.Box(width, height, 0.04f, paper, 0).At(0, 0, 0.02f);
        // The uprights are 0.055 taller than the paper, to fill the corners, and 0.002 deeper than
        // the rails, so their faces do not coincide where they cross.
        s.Box(0.055f, height + 0.055f, 0.07f, DarkWood, 0.018f).At(width / 2, 0, 0.035f).MirrorX();
        s.Box(width, 0.055f, 0.068f, DarkWood, 0.018f).At(0, -height / 2, 0.035f).Repeat(2, 0, height, 0);
        // The shorter side sets the scale: on paper of 0.75 by 0.62, a motif is drawn 0.62 across.
        s.Group(motif).Scale(Math.Min(width, height), Math.Min(width, height), 1).At(0, 0, 0.04f + Coat);
    }

    public static void Clock(Shapes s)
    {
        s.Cylinder(0.27f, 0.06f, Ivory, 0).Turn(pitch: 90).At(0, 0, 0.02f);
        s.Torus(0.28f, 0.04f, Coral).Turn(pitch: 90).At(0, 0, 0.04f);
        s.Cone(0.1f, 0.01f, 0.18f, Coral).Scale(1, 1, 0.4f).Turn(roll: -32).At(0.19f, 0.31f, 0.04f).MirrorX();
        // Around turns about the Y axis, so the twelve dots are laid out facing up, and the
        // finished dial is tipped to face +Z.
        s.Group(dial => dial.Extrude(Outline.Circle(0.016f, 6), 0, Ink).Turn(pitch: -90).At(0, 0, 0.19f).Around(12))
            .Turn(pitch: 90).At(0, 0, 0.05f + Coat);
        s.Rod(new(0, 0, 0.06f), new(0.09f, 0.06f, 0.06f), 0.014f, Ink);
        s.Rod(new(0, 0, 0.06f), new(-0.12f, 0.1f, 0.06f), 0.01f, Ink);
    }

    public static void Bunting(Shapes s, float width, float sag = 0.3f)
    {
        // Rounds down: a width of 4.4 gets 16 flags, and one below 0.27 gets the cord alone.
        var flags = (int)(width / 0.27f);
        // A parabola that is 0 at both ends and -sag at t = 0.5.
        Vector3 At(float t) => new((t - 0.5f) * width, -4 * sag * t * (1 - t), 0.04f);
        s.Tube([At(0), At(0.25f), At(0.5f), At(0.75f), At(1)], 0.008f, DarkWood);
        for (var i = 0; i < flags; i++)
        {
            var t = (i + 0.5f) / flags;
            // The slope of At: its derivative by t, divided by width. It is negative on the left,
            // 0 in the middle and positive on the right, so each flag tilts with the cord.
            var slope = MathF.Atan(4 * sag * (2 * t - 1) / width) * Num.ToDegrees;
            s.Extrude(Outline.Of((-0.1f, 0), (0.1f, 0), (0, -0.23f)), 0, Scatter.Bright(i)).Turn(roll: slope).At(At(t) with { Z = 0.05f });
        }
    }

    /// <summary>Says what lies behind a door.</summary>
    public static void Sign(Shapes s, Color color, Action<Shapes> motif)
    {
        s.Extrude(Outline.Rectangle(0.7f, 0.42f).Rounded(0.17f, 4), 0.08f, color).At(0, 0, 0.03f);
        s.Group(motif).Scale(0.42f, 0.42f, 1).At(0, 0, 0.07f + Coat);
    }

    public static void Mirror(Shapes s, float width, float height, Color frame)
    {
        s.Extrude(Outline.Rectangle(width + 0.12f, height + 0.12f).Rounded(0.26f, 4), 0.06f, frame).At(0, 0, 0.03f);
        s.Extrude(Outline.Rectangle(width, height).Rounded(0.21f, 4), 0, Sky.Lighter(0.4f)).Fade(Sky.Lighter(0.8f)).At(0, 0, 0.06f + Coat)
            .Glow();
        s.Extrude(Outline.Rectangle(0.05f, 0.4f), 0, Color.White).Turn(roll: 35).At(0.02f, 0.1f, 0.06f + 2 * Coat)
            .Repeat(2, 0.1f, 0.03f, 0).Glow();
    }

    /// <summary>A row of pegs, with whatever hangs from each.</summary>
    public static void Pegs(Shapes s, int count, Action<Shapes, int> hung)
    {
        s.Box(count * 0.42f, 0.1f, 0.05f, Wood, 0.02f).At(0, 0, 0.02f);
        for (var i = 0; i < count; i++)
        {
            // Dividing by 2f keeps the half: four pegs are centred on 1.5 and sit at ±0.21 and
            // ±0.63.
            var x = (i - (count - 1) / 2f) * 0.42f;
            s.Rod(new(x, 0, 0.03f), new(x, 0.03f, 0.11f), 0.018f, DarkWood, 0.026f);
            // Needs Group to run the callback at once, as the loop has a single i that all the
            // lambdas share.
            s.Group(thing => hung(thing, i)).At(x, 0, 0.075f);
        }
    }
}
