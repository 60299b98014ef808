/*
 * Builds the broken swing as one fixed model with one collider for the seat, since nothing of it
 * moves. The recipe draws the frame, the seat, the whole rope on the left, the two torn pieces on
 * the right and the barrel, all measured from the same beam, seat and rope constants. Add places
 * it, links the seat to the ground with a WayDown, and gives that seat to the BrokenSwing as its
 * place.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The garden's swing. One rope has snapped, and that end of the seat rests on a barrel.</summary>
public static class GardenSwing
{
    const float Beam = 2.15f, SeatHeight = 0.56f, RopeX = 0.42f;

    static readonly Color Rope = Color.Hex(0xf0dcae);

    static readonly Model Model = new("Swing", s =>
    {
        s.Detail = 0.9f;
        Frame(s);
        s.Box(1.1f, 0.07f, 0.5f, Coral, round: 0.03f).At(0, SeatHeight - 0.035f, 0);
        // Solid from the ground up to the seat, so nothing can get underneath.
        s.Collider(1.1f, SeatHeight, 0.5f).On(0, 0, 0);

        s.Rod(new(-RopeX, Beam, 0), new(-RopeX, 0.95f, 0), 0.016f, Rope);
        // Below the knot at 0.95 the rope forks to the seat's front and back edges; MirrorZ makes
        // the second strand.
        s.Rod(new(-RopeX, 0.95f, 0), new(-RopeX, SeatHeight, 0.19f), 0.014f, Rope).MirrorZ();
        s.Ball(0.035f, Rope).At(-RopeX, 0.95f, 0);
        // The upper piece of the torn rope stops near 1.5, and the cone is its frayed tip. The
        // other piece, looseEnd, starts at the seat and trails to the ground.
        s.Tube([new(RopeX, Beam, 0), new(RopeX + 0.01f, 1.8f, 0.01f), new(RopeX + 0.07f, 1.5f, 0.04f)], 0.016f, Rope);
        s.Cone(0.045f, 0.014f, 0.1f, Rope).Turn(roll: 14).At(RopeX + 0.08f, 1.46f, 0.045f);
        Vector3[] looseEnd =
            [new(RopeX, SeatHeight, 0.2f), new(0.46f, SeatHeight, 0.28f), new(0.55f, 0.08f, 0.36f), new(0.9f, 0.03f, 0.4f)];
        s.Tube(looseEnd, 0.016f, Rope);
        s.Group(Barrel).At(RopeX - 0.06f, 0, 0);
    }, Lighting.Standing);

    public static BrokenSwing Add(Entity room)
    {
        var root = Model.AddTo(GardenPlan.BrokenSwing.Place("Swing", room));
        // Joins the top of the seat to a spot on the ground one unit in front.
        var seat = WayDown.Add(root, new(0, SeatHeight, 0), new(0, 0, 1));
        return root.Add(new BrokenSwing { interactableName = "Items/swing", placePoint = seat.Entity });
    }

    static void Frame(Shapes s)
    {
        s.Rod(new(1.2f, 0, 0.68f), new(1.05f, Beam + 0.1f, -0.04f), 0.06f, Wood).MirrorX().MirrorZ();
        s.Rod(new(1.15f, 0.75f, -0.44f), new(1.15f, 0.75f, 0.44f), 0.04f, DarkWood).MirrorX();
        s.Collider(0.2f, Beam, 1.4f).On(1.15f, 0, 0).MirrorX();
        s.Cylinder(0.07f, 2.6f, Sky).Turn(roll: 90).At(0, Beam, 0);
        s.Torus(0.075f, 0.018f, Rope).Turn(roll: 90).At(RopeX, Beam, 0).MirrorX();
        // Subtracting 3 centres the seven pennants, from x = -0.81 to 0.81. With another number of
        // colours, the 3 has to become the new middle index.
        foreach (var (i, color) in ((Color[])[Butter, Lilac, Ivory, Coral, Butter, Mint, Lilac]).Index())
            s.Extrude(Outline.Of((-0.09f, 0), (0, -0.2f), (0.09f, 0)), 0.008f, color).At((i - 3) * 0.27f, Beam - 0.04f, 0.06f);
    }

    static void Barrel(Shapes s)
    {
        // The seat is 0.07 thick, so the barrel's top, at 0.49, meets its underside.
        const float height = SeatHeight - 0.07f;
        s.Lathe(DarkWood, [(0, 0), (0.18f, 0), (0.225f, height / 3), (0.225f, height * 2 / 3), (0.18f, height), (0, height)], round: 0.02f);
        // Repeat sets the second hoop 0.52 of the height above the first, at 0.76, as far from the
        // top as the first is from the bottom.
        s.Torus(0.213f, 0.014f, Ivory).At(0, height * 0.24f, 0).Repeat(2, 0, height * 0.52f, 0);
    }
}
