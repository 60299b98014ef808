/*
 * Holds recipes for the fence with its gates, a signpost and a distant cottage. Fence walks the
 * circle of ForestPlan.Radius and decides for each gap whether it gets boards or a Gate, judging
 * by how near the trail passes. Moving the trail therefore moves the gates as well.
 */
using Wishnook.Content.Rooms.Structure;

namespace Wishnook.Content.Forest.Models;

/// <summary>What people have built in the forest.</summary>
static class Woodwork
{
    public static void Fence(Shapes s)
    {
        const int posts = 52;
        s.Detail = 0.45f;
        // The last gap runs to post 52, which is at 360 degrees and so falls on post 0 and closes
        // the circle.
        for (var post = 0; post < posts; post++)
        {
            var (from, to) = (Post(post), Post(post + 1));
            // The circle is centred on the origin, so the sum of two posts points outward through
            // the middle of their gap. Facing that way sets the boards along the fence.
            var (middle, along) = ((from + to) / 2, Quaternion.Look(from + to));
            s.Rod(from, from + Vector3.Up * 0.95f, 0.1f, Palette.Wood);
            if (Terrain.FromTrail(middle) < 0.8f)
                s.Group(Gate).At(middle).Turn(along);
            else
                s.Box(2.3f, 0.13f, 0.06f, Palette.Wood.Lighter(0.3f), round: 0)
                    .At(middle + Vector3.Up * 0.38f).Turn(along).Repeat(2, 0, 0.36f, 0);
        }

        static Vector3 Post(int index) => Terrain.Polar(index * 360f / posts, ForestPlan.Radius);
    }

    public static void Signpost(Shapes s)
    {
        s.Rod(Vector3.Zero, new(0, 1.55f, 0), 0.06f, Palette.DarkWood);
        var arrow = Outline.Of((-0.4f, -0.12f), (0.3f, -0.12f), (0.46f, 0), (0.3f, 0.12f), (-0.4f, 0.12f)).Rounded(0.03f);
        s.Extrude(arrow, 0.05f, Palette.Mint).At(0.08f, 1.35f, -0.07f).Turn(roll: 6);
        s.Extrude(Outline.Heart(0.17f), 0.07f, Palette.Ivory).At(0.08f, 1.35f, -0.07f);
        // A roll of 175 degrees points this arrow the other way, with a slight tilt. The star is
        // thicker than the arrow, so it shows on both faces.
        s.Extrude(arrow, 0.05f, Palette.Coral).At(-0.08f, 1.03f, -0.07f).Turn(roll: 175);
        s.Extrude(Outline.Star(0.095f), 0.07f, Palette.Ivory).At(-0.08f, 1.03f, -0.07f);
    }

    /// <summary>The player's house, as it looks from far away. Its door faces -Z.</summary>
    public static void Cottage(Shapes s)
    {
        s.Detail = 0.25f;
        s.Box(7, 5, 5, Palette.Cream, round: 0.3f).On(0, -1, 0);
        // Turned by 90 degrees, the gable's 8.2 length runs along the 7 wide house and overhangs
        // it by 0.6 at each end. It starts at 3.7, sunk into walls that reach 4.
        s.Extrude(Outline.Of((-3.4f, 0), (3.4f, 0), (0, 2.9f)).Rounded(0.3f), 8.2f, Palette.Coral, round: 0.3f).At(0, 3.7f, 0).Turn(90);
        s.Box(0.9f, 2.2f, 0.9f, Palette.Ivory).On(2, 5, 0);
        s.Extrude(Outline.Arch(1.3f, 2.5f), 0.2f, Palette.DarkWood).On(0, 0, -2.5f);
        s.Box(1.2f, 1.2f, 0.2f, Palette.Sky).At(2.1f, 2, -2.5f).MirrorX();
    }

    static void Gate(Shapes s)
    {
        s.Detail = 0.7f;
        s.Tube([new(-1.15f, 0, 0), new(-1.15f, 1.8f, 0), new(0, 2.7f, 0), new(1.15f, 1.8f, 0), new(1.15f, 0, 0)], 0.125f, Palette.Ivory);
        // Pickets drop with the square of their distance from the middle, from 1.15 high to 0.925
        // at the ends.
        for (var picket = -3; picket <= 3; picket++)
            s.Box(0.22f, 1.15f - picket * picket * 0.025f, 0.06f, Palette.Ivory, round: 0.03f).On(picket * 0.3f, 0.05f, -0.1f);
        // Leaves follow a half circle from -90 to 90 degrees in steps of 18, stretched to peak at
        // 2.7, the height of the arch.
        for (var i = 0; i < 11; i++)
        {
            var along = Outline.Direction(i * 18 - 90);
            var place = new Vector3(along.X * 1.25f, 1.55f + along.Y * 1.15f, 0);
            s.Ball(Scatter.Between(0.17f, 0.24f, i), Palette.Leaf).At(place);
            s.Ball(0.09f, i % 2 == 0 ? Foliage.Blossom.Below : Palette.Butter)
                .At(place + new Vector3(0, Scatter.Between(-0.1f, 0.1f, i, 1), -0.19f));
        }
    }
}
