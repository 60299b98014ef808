/*
 * Hangs the punching bag in the gym and sets up the hands that hit it. AddTo places the fixed
 * fittings, hangs the bag with its rope as a swinging body under them, and gives the GymDummy
 * component its lock, its forces and its clips. The punch clips carry the key GymDummy.PunchEvent,
 * and the component's onPunched sets off the stars. Guard and Blow are read while the clips are
 * initialised, so they have to stand above them.
 */
using Wishnook.Content.Rooms.Furniture;

namespace Wishnook.Content.Devices;

/// <summary>The bag that hangs from the gym's ceiling, and the fists that hit it.</summary>
public static class PunchingBag
{
    /// <summary>
    /// Middle is the height of the bag's centre and Hook that of the rope's upper end, both from
    /// the floor.
    /// </summary>
    const float Radius = 0.27f, Length = 1, Middle = 1.3f, Hook = RoomPlan.Height - 0.12f;

    static readonly Model Bag = new("Bag", s =>
    {
        s.Cylinder(Radius, Length, Palette.Sky, round: 0.12f);
        s.Cylinder(Radius + 0.008f, 0.09f, Palette.Butter, round: 0.01f).At(0, -0.3f, 0).Repeat(2, 0, 0.62f, 0);
        s.Detail = 1.8f;
        s.Group(Face).At(0, 0.02f, 0);
        s.Detail = 0.5f;
        s.Rod(new(0, Length / 2 - 0.02f, Radius * 0.65f), new(0, Length / 2 + 0.3f, 0), 0.014f, Palette.Ivory).Around(4);
        s.Ball(0.05f, Palette.Butter).At(0, Length / 2 + 0.3f, 0);
    });

    /// <summary>
    /// Drawn in the bag's own space, hence Hook - Middle: it ends at the pivot given to the rigid
    /// body.
    /// </summary>
    static readonly Model Rope = new("Rope", s => s.Rod(new(0, Length / 2 + 0.3f, 0), new(0, Hook - Middle, 0), 0.016f, Palette.DarkWood));

    static readonly Model Fittings = new("Fittings", s =>
    {
        s.Cone(0.05f, 0.16f, 0.13f, Palette.Butter).On(0, Hook - 0.01f, 0);
        s.Cylinder(0.6f, 0.014f, Palette.Mint, 0).On(0, 0, 0);
        Motifs.Flat(s, Outline.Star(0.42f), Palette.Ivory).Turn(pitch: -90).At(0, 0.018f, 0);
    });

    static readonly Sprite Picture = Portrait.Of("Punching bag", () => Bag.Mesh, yaw: 12, pitch: 6, roll: -12);

    static readonly HandPose Guard = new(new(0.17f, -0.17f, 0.52f), new(-38, -14, 40), Curl: 1);
    static readonly HandPose Blow = new(new(0.05f, -0.06f, 0.8f), new(-42, -24, 70), Curl: 1);

    /// <summary>
    /// RaiseFists ends in Guard, Bounce begins in it, and the punches begin and end in it, so they
    /// follow one another without a jump.
    /// </summary>
    static readonly HandsAnimationSettings
        RaiseFists = new HandsClip("Raise fists", 0.25f).Both(0, HandPose.Rest).Both(1, Guard).Action(),
        Bounce = new HandsClip("Guard", 0.7f).Both(0, Guard).Both(0.5f, Guard.Moved(up: 0.018f)).Loop(),
        RightPunch = Punches("Right punch", 0.36f, Hand.Right),
        LeftPunch = Punches("Left punch", 0.36f, Hand.Left),
        Combo = Punches("Combo", 0.78f, Hand.Left, Hand.Right, Hand.Left);

    public static void AddTo(HouseScene house)
    {
        var entity = Fittings.AddTo(GymPlan.PunchingBag.Place("Punching bag", house.Rooms[GymPlan.Room]));
        // The rope goes on the bag's own entity, so the two swing as one.
        var bag = Rope.AddTo(Bag.AddUnder(entity, new(0, Middle, 0)));
        bag.Add(new CapsuleCollider { Radius = Radius, Height = Length + 0.1f });
        // Made before the component, whose padlock needs the offer.
        var offer = OfferWindow.AddTo(house, new DummyMenu(), "dummy", Picture, Palette.Coral);
        var dummy = entity.Add(new GymDummy
        {
            interactableName = "Items/dummy",
            padlock = OfferWindow.Lock(entity, GymDummy.KEY_DUMMY_ACTIVE, offer, markerHeight: 1.1f),
            rb = bag.Add(new RigidBody { Mass = 10, AngularDrag = 0.6f, Pivot = new(0, Hook - Middle, 0) }),
            hitForce = 380,
            damp = 5,
            prepare = RaiseFists,
            idle = Bounce,
            rightHandPunch = RightPunch,
            leftHandPunch = LeftPunch,
            comboPunches = Combo,
        });

        var stars = (Fx.SparkleBurst with { Burst = 9 }).AddUnder(entity, playOnEnable: false);
        dummy.onPunched += direction =>
        {
            // Puts the stars on the bag's surface on the side that the blow comes from, taken from
            // where the bag has swung to.
            stars.Entity.Position = bag.Position - direction * Radius;
            stars.Play();
        };
    }

    static HandsAnimationSettings Punches(string name, float seconds, params Hand[] fists)
    {
        var clip = new HandsClip(name, seconds).Both(0, Guard);
        foreach (var (index, fist) in fists.Index())
        {
            // Each fist gets an equal share of the clip and lands 0.35 into it. For the three of
            // Combo that is 0.12, 0.45 and 0.78 of 0.78 s, so about 0.09, 0.35 and 0.61 s.
            var impact = (index + 0.35f) / fists.Length;
            // The hand that does not strike draws back a little.
            var (right, left) = fist == Hand.Right ? (Blow, Guard.Moved(ahead: -0.04f)) : (Guard.Moved(ahead: -0.04f), Blow);
            clip.Right(impact, right).Left(impact, left).Key(impact, GymDummy.PunchEvent);
        }

        return clip.Both(1, Guard).Action();
    }

    // A cheeky one, that asks for it.
    static void Face(Shapes s)
    {
        s.Detail = 0.6f;
        s.Group(eye =>
        {
            eye.Egg(0.055f, 0.07f, 0.02f, Color.White).At(0, 0.07f, Radius - 0.005f);
            eye.Egg(0.028f, 0.038f, 0.015f, Palette.Ink).At(-0.008f, 0.06f, Radius + 0.008f);
            eye.Rod(new(-0.05f, 0.145f, Radius), new(0.055f, 0.185f, Radius - 0.005f), 0.014f, Palette.Ink);
        }).Turn(21).MirrorX();
        s.Egg(0.04f, 0.055f, 0.016f, Palette.Coral).At(0.02f, -0.135f, Radius);
        // The mouth's corners lie further back because the bag is round: at x 0.1 its surface is
        // at 0.251, against 0.27 in the middle.
        var corner = new Vector3(0.1f, -0.06f, Radius - 0.018f);
        s.Tube([corner with { X = -corner.X }, new(0, -0.1f, Radius + 0.006f), corner], 0.013f, Palette.Ink);
    }
}
