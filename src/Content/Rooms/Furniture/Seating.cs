/*
 * Builds seats of several kinds. Sofa, Chair and Bench each have a box collider whose top is level
 * with the visible seat, so a change to a seat's height has to reach both. Cushion is different:
 * it has no collider and is centred on its origin, not stood on the floor.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class Seating
{
    /// <summary>Its cushions and its back are at the heights that pets climb to.</summary>
    public static void Sofa(Shapes s, Color color, int seats, float seatWidth)
    {
        const float seat = Climb.LowHeight;
        var width = seats * seatWidth;
        s.Box(width + 0.2f, 0.34f, 1.08f, color, 0.09f).On(0, 0.09f, 0);
        // Starts at 0.1 and is that much shorter, so its top is at exactly SofaBackHeight.
        s.Box(width + 0.3f, LivingRoomPlan.SofaBackHeight - 0.1f, 0.26f, color, 0.13f).On(0, 0.1f, -0.44f).Solid();
        s.Box(0.32f, 0.76f, 1.12f, color, 0.16f).On(width / 2 + 0.14f, 0.09f, 0).MirrorX().Solid();
        s.Cone(0.04f, 0.06f, 0.12f, DarkWood, 0).On(width / 2 + 0.1f, 0, 0.42f).MirrorX().MirrorZ();
        s.Collider(width, seat, 1.12f).On(0, 0, 0);
        // One place is built and copied along X. Three seats of 0.7 make a width of 2.1, with
        // places at x = -0.7, 0 and 0.7.
        s.Group(place =>
        {
            // Lowered by its own thickness of 0.22, so that its top is at seat, like the
            // collider's.
            place.Box(seatWidth - 0.02f, 0.22f, 0.92f, color.Lighter(0.16f), 0.1f).On(0, seat - 0.22f, 0.13f);
            place.Box(seatWidth - 0.06f, 0.52f, 0.18f, color.Lighter(0.08f), 0.09f).Turn(pitch: -8).At(0, seat + 0.26f, -0.32f);
            place.Ball(0.026f, color.Darker(0.15f)).At(seatWidth / 5, seat + 0.3f, -0.24f).MirrorX();
        }).At((seatWidth - width) / 2, 0, 0).Repeat(seats, seatWidth, 0, 0);
    }

    public static void Cushion(Shapes s, Color color, Outline motif)
    {
        s.Box(0.42f, 0.42f, 0.17f, color, 0.085f);
        s.Extrude(motif, 0, Ivory).At(0, 0, 0.088f);
    }

    public static void Chair(Shapes s, Color color)
    {
        s.Group(seat => seat.Cylinder(0.23f, 0.07f, color, 0.03f), Shapes.CloseUp).On(0, 0.4f, 0);
        s.Rod(new(0.19f, 0.01f, 0.19f), new(0.13f, 0.41f, 0.13f), 0.022f, Wood, 0.028f).Around(4);
        s.Rod(new(0.11f, 0.44f, -0.17f), new(0.13f, 0.75f, -0.22f), 0.02f, Wood).MirrorX();
        s.Box(0.44f, 0.2f, 0.06f, color, 0.03f).Turn(pitch: -8).At(0, 0.8f, -0.22f);
        // Ends at the seat's top, 0.4 + 0.07. The backrest above it has no collider.
        s.Collider(0.44f, 0.47f, 0.44f).On(0, 0, 0);
    }

    public static void Pouf(Shapes s, Color color)
    {
        s.Cylinder(0.34f, 0.38f, color, 0.14f).On(0, 0, 0).Solid();
        s.Torus(0.335f, 0.02f, Ivory).At(0, 0.19f, 0);
        s.Egg(0.045f, 0.02f, 0.045f, Ivory).At(0, 0.38f, 0);
    }

    public static void Bench(Shapes s, float width, float height, Color color)
    {
        s.Box(width, 0.08f, 0.48f, color, 0.035f).On(0, height - 0.08f, 0);
        // The legs run 0.02 up into the seat, which starts at height - 0.08.
        s.Box(0.08f, height - 0.06f, 0.4f, Wood).On(width / 2 - 0.1f, 0, 0).MirrorX();
        s.Box(width - 0.2f, 0.04f, 0.36f, Wood).On(0, 0.1f, 0);
        s.Collider(width, height, 0.48f).On(0, 0, 0);
    }
}
