/*
 * Builds a small stage with its own camera and hands its parts to a PetInteractionPanel. Build
 * raises the inactive room from Set, whose shapes come from Floor, Arch and Curtain, then adds the
 * carousel's points, four pet slots, sparkles and the camera it returns. The slots hold BuildRig
 * as a delegate, which makes a model and its animator for a skeleton type when called. The camera
 * sees just Layers.Preview, so Build puts the room on that layer and BuildRig does the same for
 * its models.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Windows;

/// <summary>The little stage on which pets are dressed. It stands far below the house, where only its own camera looks.</summary>
public static class DressingRoom
{
    const float CameraDistance = 6, CameraPitch = 9, PetScale = 1.12f;
    const float ArchRadius = 0.88f, ArchSpring = 0.44f, Back = 0.34f;
    const int PictureSide = 720;
    static readonly Vector3 Place = new(0, -60, 0), Focus = new(0, 0.38f, 0), Facing = new(0, 180, 0);

    static readonly Model Set = new("Dressing room", s =>
    {
        // Squeezes the round floor into an oval: its radius of 0.99 becomes about 0.65 in depth.
        s.Group(Floor).Scale(1, 1, 0.66f);
        s.Group(Arch).At(0, 0, Back);
        // One side is modelled and mirrored for the other. It hangs 0.06 nearer the camera than
        // the arch.
        s.Group(Curtain).At(0, 0, Back - 0.06f).MirrorX();
    });

    /// <summary>Builds the stage for the carousel. The result is the camera that pictures it.</summary>
    public static Camera Build(PetInteractionPanel carousel)
    {
        var room = carousel.petUiPanel = new Entity("Dressing room") { Position = Place, ActiveSelf = false };
        // Runs before the slots and sparkles are added, so it touches the stage's own parts alone.
        foreach (var part in Set.AddUnder(room).GetAll<MeshRenderer>())
            part.CastsShadow = false;
        // A smaller z is nearer the camera: the middle stands in front at -0.16, the sides at
        // -0.06 and the hidden points at 0.2, which are also the furthest out.
        carousel.petCurrentPoint = room.AddChild("Middle", new(0, 0, -0.16f));
        (carousel.petLastPoint, carousel.petNextPoint) = Pair("Side", 0.64f, -0.06f);
        (carousel.petLastHiddenPoint, carousel.petNextHiddenPoint) = Pair("Wings", 0.8f, 0.2f);
        carousel.petCurrent = AddSlot(room, carousel.petCurrentPoint);
        carousel.petLast = AddSlot(room, carousel.petLastPoint);
        carousel.petNext = AddSlot(room, carousel.petNextPoint);
        // The fourth slot starts at the hidden point on the next side, while the other three take
        // the visible places.
        carousel.petHidden = AddSlot(room, carousel.petNextHiddenPoint);
        var sparkles = Fx.SparkleBurst.AddUnder(room, new(0, 0.55f, -0.4f), playOnEnable: false);
        sparkles.UnscaledTime = true;
        // Reaches what is under the room by now. Anything added later, such as a model from
        // BuildRig, has to be put on the layer separately or the camera won't see it.
        room.SetLayerDeep(Layers.Preview);
        return AddCamera(room);

        (Entity, Entity) Pair(string name, float x, float z) => (room.AddChild(name, new(-x, 0, z)), room.AddChild(name, new(x, 0, z)));
    }

    static Camera AddCamera(Entity room)
    {
        var look = Quaternion.Euler(CameraPitch, 0, 0);
        // Steps back from Focus against the view direction, so Focus stays in the middle of the
        // picture whatever the pitch. At a distance of 6, Near and Far leave 5 in front of it and
        // 6 behind.
        var eye = new Entity("Camera", room) { LocalPosition = Focus - look * Vector3.Forward * CameraDistance, LocalRotation = look };
        var camera = eye.Add(new Camera
        {
            Target = new(PictureSide, PictureSide),
            Sees = LayerMask.Of(Layers.Preview),
            Background = Color.Clear,
            Near = 1,
            Far = 2 * CameraDistance,
        });
        eye.Add(new WardrobePetsCameraPreviewScaler
        {
            _petsPreviewCamera = camera,
            distance = CameraDistance,
            _cameraPreviewDefaultResolution = new(800, 480),
        });
        return camera;
    }

    static UiPetVisual AddSlot(Entity room, Entity point)
    {
        // Copying the point's local position works because slot and point are both children of the
        // room. The slot is an entity of its own, so it can move while the points stay put.
        var slot = new Entity("Slot", room) { LocalPosition = point.LocalPosition, LocalAngles = Facing, LocalScale = new(PetScale) };
        return slot.Add(new UiPetVisual { petTransform = slot, defaultRotation = Facing, buildRig = BuildRig });
    }

    static UiPetVisual.Settings BuildRig(SkeletonType kind, Entity slot) => World.Assemble(() =>
    {
        var model = PetModel.Build(kind, slot);
        model.Entity.SetLayerDeep(Layers.Preview);
        var idle = PetLayers.AddTo(AnimatorGraph.Of(PetClips.Idle.For(kind)), kind);
        var animator = model.Entity.Add(new Animator { Graph = idle, UnscaledTime = true });
        return new UiPetVisual.Settings(PetTemplate.AddWardrobe(model), animator);
    });

    static void Floor(Shapes s)
    {
        // Finer detail for the wide discs, set back to 1 before the small beads.
        s.Detail = 2;
        // The discs overlap in height, but each top ends a little above the one beneath, so no two
        // faces share a plane and flicker.
        s.Cylinder(0.99f, 0.1f, Wood, 0.03f).On(0, -0.17f, 0);
        s.Cylinder(0.97f, 0.09f, Ivory, 0.035f).On(0, -0.1f, 0);
        s.Cylinder(0.9f, 0.02f, Cream, 0.008f).On(0, -0.026f, 0);
        // The stretch of 1.5 undoes the group's squeeze, 1.5 * 0.66 = 0.99, so this disc and the
        // next come out nearly round on the oval floor.
        s.Cylinder(0.45f, 0.012f, Coral.Lighter(0.15f), 0).Scale(1, 1, 1.5f).On(0, -0.014f, -0.14f);
        s.Cylinder(0.37f, 0.012f, Butter.Lighter(0.35f), 0).Scale(1, 1, 1.5f).On(0, -0.011f, -0.14f);
        s.Detail = 1;
        s.Ball(0.02f, Butter).At(0, -0.12f, 0.99f).Around(30);
    }

    static void Arch(Shapes s)
    {
        const int bulbs = 13;
        var wall = Outline.Arch(2 * ArchRadius, ArchSpring + ArchRadius);
        s.Extrude(wall, 0.04f, Mint.Lighter(0.6f)).On(0, -0.01f, 0.02f).Fade(Sky.Deeper(0.1f)).Glow();
        // Thirteen points, 15 degrees apart, from -90 to 90. The end points lie at a height of
        // 0.44, so the tube below repeats them with Y at 0 to run down to the floor.
        Vector3[] curve = [.. Enumerable.Range(0, 13).Select(i => OnArch(i * 15 - 90))];
        s.Tube([curve[0] with { Y = 0 }, .. curve, curve[^1] with { Y = 0 }], 0.055f, Ivory).At(0, 0, -0.1f);
        // Dividing by bulbs - 1 puts a bulb at both ends. With 13 the step is 180 / 12 = 15
        // degrees, so the bulbs sit on the tube's own points.
        for (var i = 0; i < bulbs; i++)
            s.Ball(0.031f, Color.Hex(0xffcf4d)).At(OnArch(i * 180f / (bulbs - 1) - 90) with { Z = -0.15f }).Glow();
        (float X, float Y, float Size)[] stars =
            [(-0.4f, 0.72f, 0.055f), (0.46f, 0.62f, 0.04f), (-0.2f, 0.96f, 0.032f), (0.27f, 0.87f, 0.05f), (-0.55f, 0.5f, 0.03f)];
        // The tilt grows with the distance from the middle: an x of -0.4 turns a star by -16
        // degrees, 0.46 by 18.4.
        foreach (var (x, y, size) in stars)
            s.Extrude(Outline.Star(size), 0.015f, Ivory).Turn(roll: x * 40).At(x, y, -0.01f).Glow();
    }

    // Folds that hang from the arch, are gathered at the side, and spread again to the floor.
    static void Curtain(Shapes s)
    {
        const int folds = 5;
        var knot = new Vector3(ArchRadius - 0.11f, 0.42f, 0);
        for (var fold = 0; fold < folds; fold++)
        {
            // Falls from 1 for the innermost fold to 0 for the outermost, which spreads the folds
            // over 0.08 at the knot and 0.17 on the floor. There must be two folds or more, or
            // this divides zero by zero.
            var inward = 1 - fold / (folds - 1f);
            // The folds hang at 5, 16, 27, 38 and 49 degrees from the arch's top, just inside its
            // radius.
            var top = OnArch(5 + fold * 11, ArchRadius - 0.03f);
            var gathered = knot + Vector3.Right * (0.04f - 0.08f * inward);
            // Moved 0.04 out and up from halfway, so the fold bends instead of running straight to
            // the knot.
            var middle = Vector3.Lerp(top, gathered, 0.5f) + new Vector3(0.04f, 0.04f, 0);
            var color = fold % 2 == 0 ? Coral : Coral.Lighter(0.16f);
            s.Tube([top, middle, gathered], 0.07f, color, 0.028f);
            s.Rod(gathered, new(knot.X + 0.05f - 0.17f * inward, 0.02f, 0), 0.024f, color, 0.036f);
        }

        s.Torus(0.07f, 0.02f, Butter).Turn(roll: 14).At(knot);
    }

    /// <param name="degrees">From its top.</param>
    static Vector3 OnArch(float degrees, float radius = ArchRadius) =>
        new(Outline.Direction(degrees) * radius + new Vector2(0, ArchSpring), 0);
}
