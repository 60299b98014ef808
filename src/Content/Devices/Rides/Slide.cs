/*
 * Builds the playroom's slide, from whose Profile curve both the look and the ride are taken.
 * HeightAt turns the curve into heights for the chute's bed, its posts and its colliders, and Add
 * hands the same curve to SlidingGameComplex together with the Start and End points. A change to
 * the curve or to either point therefore moves the visible chute and the path of the pet alike.
 * Tower and Chute draw the two halves of the model.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The playroom's slide: a little tower with a ladder at the back and a wavy chute.</summary>
public static class Slide
{
    const float Deck = 1.15f, TowerZ = -0.95f, Post = 0.4f, Eaves = 2.15f;
    /// <summary>
    /// The chute stops at z = 1.45, short of End at 1.85. Over the last stretch the curve leads
    /// from the chute's lip down to the ground.
    /// </summary>
    const float ChuteWidth = 0.62f, ChuteEnd = 1.45f, Lip = 0.06f;
    const int ChuteSteps = 18;

    static readonly Vector3 Start = new(0, Deck, TowerZ), End = new(0, 0, 1.85f);

    /// <summary>
    /// Share of the deck's height against share of the way from Start to End. It has to begin at 1
    /// and finish at 0 to meet both points.
    /// </summary>
    static readonly Curve Profile =
        Curve.Smooth((0, 1), (0.15f, 1), (0.36f, 0.66f), (0.48f, 0.52f), (0.72f, 0.11f), (0.87f, 0.06f), (1, 0));

    static readonly Model Model = new("Slide", s =>
    {
        s.Detail = 0.8f;
        s.Group(Tower).At(0, 0, TowerZ);
        Chute(s);
    }, Lighting.Standing);

    public static readonly Sprite Icon = Portrait.Of("Slide", () => Model.Mesh, yaw: 55, pitch: 12);

    /// <summary>Beside the foot of the chute.</summary>
    public static Vector3 WaitingPlace => PlayroomPlan.Slide.ToWorld(1.05f, 0, 1.3f);

    public static SlidingGameComplex Add(Entity room)
    {
        var root = Model.AddTo(PlayroomPlan.Slide.Place("Slide", room));
        // A way between the platform and the ground beside the tower, apart from the chute.
        WayDown.Add(root, Start, new(1.1f, 0, 0.1f));
        return root.Add(new SlidingGameComplex
        {
            interactableName = "Items/slide",
            _startSlidingPoint = root.AddChild("Top", Start),
            _endSlidingPoint = root.AddChild("Foot", End),
            slidePath = Profile,
        });
    }

    /// <summary>
    /// Finds how far z is from Start to End and scales the curve by the deck's height. For example,
    /// z = 1.066 is 0.72 of the way, where the curve has 0.11, which gives a height of about 0.13.
    /// </summary>
    static float HeightAt(float z) => Deck * Profile.Evaluate(Num.Share(Start.Z, End.Z, z));

    static void Tower(Shapes s)
    {
        s.Cylinder(0.045f, Eaves, Ivory).On(Post, 0, Post).MirrorX().MirrorZ();
        s.Box(0.92f, 0.09f, 0.92f, Mint).At(0, Deck - 0.045f, 0);
        s.Collider(0.92f, Deck, 0.92f).On(0, 0, 0);
        s.Cone(0.72f, 0.03f, 0.5f, Coral, round: 0.04f).On(0, Eaves - 0.03f, 0);
        s.Torus(0.67f, 0.045f, Ivory).At(0, Eaves, 0);
        s.Ball(0.075f, Butter).At(0, Eaves + 0.48f, 0);
        s.Group(side =>
        {
            side.Extrude(Outline.Arch(0.72f, 0.8f), 0.04f, Lilac).At(0, 0.14f, 0);
            side.Extrude(Outline.Star(0.2f), 0.02f, Butter).At(0, 0.54f, 0.025f);
            side.Rod(new(-Post, Deck + 0.22f, 0), new(Post, Deck + 0.22f, 0), 0.028f, Butter);
        }).Turn(yaw: 90).At(Post, 0, 0).MirrorX();

        s.Rod(new(0.3f, 0.03f, -0.95f), new(0.3f, Deck + 0.05f, -0.46f), 0.035f, Ivory).MirrorX();
        // Four rungs from height 0.24 to 0.93. The step of 0.097 in z for 0.23 in height follows
        // the slope of the rails above, so the two must be changed together.
        s.Box(0.6f, 0.05f, 0.13f, Butter).At(0, 0.24f, -0.86f).Repeat(4, 0, 0.23f, 0.097f);
        // Blocks the ladder's foot, so nobody walks in between the rungs and the tower.
        s.Collider(0.66f, Deck * 0.7f, 0.5f).On(0, 0, -0.7f);
    }

    static void Chute(Shapes s)
    {
        // Samples the curve at 19 points, from the tower's front edge at z = -0.55 to ChuteEnd.
        // The cast to float matters: dividing whole numbers would give 0 for each step but the
        // last.
        var bed = Enumerable.Range(0, ChuteSteps + 1)
            .Select(step => float.Lerp(TowerZ + Post, ChuteEnd, (float)step / ChuteSteps))
            .Select(z => new Vector2(z, HeightAt(z)))
            .ToArray();
        Band(s, bed, -Lip, 0, ChuteWidth, Sky);
        // The side wall follows the same line as the bed but rises 0.13 above it, and MirrorX adds
        // the other one.
        Band(s, bed, -Lip, 0.13f, 0.07f, Coral).At(ChuteWidth / 2, 0, 0).MirrorX();
        s.Ball(0.125f, Butter).At(ChuteWidth / 2, 0.12f, ChuteEnd).MirrorX();
        // Subtracting Lip ends the posts at the underside of the bed.
        s.Cylinder(0.04f, HeightAt(0.35f) - Lip, Ivory).On(0.24f, 0, 0.35f).MirrorX();

        // In steps too high for anybody to walk up.
        foreach (var z in (float[])[-0.25f, 0.25f, 0.75f])
            s.Collider(ChuteWidth + 0.08f, HeightAt(z), 0.5f).On(0, 0, z);
        // The three steps before this cover z from -0.5 to 1, each 0.5 long and as high as the
        // chute at its middle. This low one fills the rest, from 1 to ChuteEnd.
        s.Collider(ChuteWidth + 0.08f, 0.2f, ChuteEnd - 1).On(0, 0, (ChuteEnd + 1) / 2);
    }

    /// <summary>
    /// Makes a strip that follows the line, reaching from below to above it, and extrudes it to the
    /// given width.
    /// </summary>
    static Shape Band(Shapes s, Vector2[] line, float below, float above, float width, Color color)
    {
        // The upper edge is reversed so that the outline runs out along the bottom and back along
        // the top. Unreversed, it would cross itself.
        var outline = new Outline([.. Raised(below), .. Raised(above).Reverse()]);
        // The outline was drawn with z as its X, and this turn brings that axis round to +Z.
        return s.Extrude(outline, width, color, round: 0.015f).Turn(yaw: -90);

        IEnumerable<Vector2> Raised(float height) => line.Select(point => point + new Vector2(0, height));
    }
}
