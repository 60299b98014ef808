/*
 * Builds a shower that works by tipping a bucket: a frame, the bucket on its axle, a cord to pull
 * and a burst of water. Add nests the cord under the bucket, so that it follows the tipping, but
 * keeps the water under the frame, so that it doesn't turn. The animator graph drives
 * ColdShower.bucketRotation as a share from 0 to 1, and bucketOnRotation holds the angles that go
 * with it. The bucket's model is built around the axle, which makes a plain rotation of its entity
 * a tip.
 */
namespace Wishnook.Content.Devices;

/// <summary>A bucket of cold water in a wooden frame, with a cord to tip it by.</summary>
public static class BucketShower
{
    /// <summary>
    /// The axle lies 0.3 behind the centre, so the bucket tips forward over the middle of the
    /// floor, where the water falls.
    /// </summary>
    const float AxleHeight = 1.75f, AxleBack = -0.3f, HalfWidth = 0.6f;

    static readonly Model Frame = new("Bucket shower", s =>
    {
        s.Detail = 0.7f;
        s.Box(0.11f, AxleHeight + 0.12f, 0.11f, Palette.Wood).On(HalfWidth, 0, AxleBack).MirrorX().Solid();
        s.Box(0.14f, 0.1f, 0.6f, Palette.DarkWood).On(HalfWidth, 0, AxleBack).MirrorX();
        s.Ball(0.085f, Palette.Coral).At(HalfWidth, AxleHeight + 0.18f, AxleBack).MirrorX();
        s.Rod(new(-HalfWidth, AxleHeight, AxleBack), new(HalfWidth, AxleHeight, AxleBack), 0.025f, Palette.DarkWood);
        // Slats 0.15 deep at steps of 0.19 leave gaps of 0.04 between them.
        s.Box(0.95f, 0.02f, 0.15f, Palette.Wood.Lighter(0.25f), round: 0).On(0, 0, -0.3f).Repeat(5, 0, 0, 0.19f);

        // The bucket and its cord hang at the height of the eye, which must not walk in under them.
        s.Collider(2 * HalfWidth + 0.11f, AxleHeight - 1.1f, 0.6f, Layers.EyeGuard).On(0, 1.1f, AxleBack + 0.03f);
    }, Lighting.Standing);

    static readonly Model Bucket = new("Bucket", s =>
    {
        s.Detail = 0.8f;
        s.Lathe(Palette.Wood, [(0, -0.22f), (0.2f, -0.22f), (0.27f, 0.2f), (0.24f, 0.2f), (0.18f, -0.17f), (0, -0.17f)], round: 0.015f);
        // Reaches from the bucket's bottom at -0.22 to its brim at 0.2.
        s.RoundCollider(0.25f, 0.42f).At(0, -0.22f, 0);
        s.Torus(0.26f, 0.018f, Palette.Sky).At(0, 0.12f, 0);
        s.Torus(0.215f, 0.018f, Palette.Sky).At(0, -0.14f, 0);
        s.Cylinder(0.235f, 0.02f, Bowls.Water, round: 0).At(0, 0.15f, 0);
        s.Box(0.11f, 0.11f, 0.11f, Color.Hex(0xe4f6ff)).Turn(20, 25).At(0.1f, 0.2f, 0).Around(3);
        s.Extrude(Outline.Star(0.085f, 6, 0.4f), 0.015f, Color.White).Turn(pitch: 9).At(0, -0.01f, 0.238f);
        // The arm for the cord. Its end at (0.42, 0, 0.25) is repeated in Add, where the cord is
        // hung, so both must change together.
        s.Rod(new(0.24f, 0, 0), new(0.42f, 0, 0.25f), 0.018f, Palette.DarkWood);
    });

    static readonly Model Cord = new("Cord", s =>
    {
        s.Detail = 0.7f;
        s.Rod(default, new(0, -0.55f, 0), 0.012f, Palette.Ivory);
        // The ring hangs by its upper edge: the cord ends at -0.55, and a radius of 0.08 puts the
        // centre at -0.63.
        s.Torus(0.08f, 0.022f, Tones.Alert).Turn(pitch: 90).At(0, -0.63f, 0);
    });

    /// <summary>
    /// Level is a state apart from Return, so a shower that was never used rests level and doesn't
    /// start by swinging back. After the first pull the graph only goes between Tip and Return.
    /// </summary>
    static readonly AnimatorGraph Tipping = AnimatorGraph
        .Of(Swing("Level", (0, 0)), Swing("Tip", (0, 0), (1, 1)), Swing("Return", (0, 1), (1, 0)))
        .Transition("Level", "Tip", When.Is("IsOn"), fade: 0)
        .Transition("Tip", "Return", When.Is("IsOn", false), fade: 0)
        .Transition("Return", "Tip", When.Is("IsOn"), fade: 0);

    /// <summary>
    /// The short life ends the drops near the floor: at a speed of 1.5 and a gravity of 9, 0.44
    /// seconds cover 0.66 + 0.87 = 1.53, which is the height they start from.
    /// </summary>
    static readonly ParticleEffect Deluge = Fx.Water with
    {
        Burst = 60,
        Rate = 420,
        Duration = 0.6f,
        Area = new(0.16f, 0.03f, 0.06f),
        Spread = 14,
        Speed = (1.2f, 1.8f),
        Size = (0.04f, 0.08f),
        Gravity = 9,
        Seconds = (0.42f, 0.46f),
    };

    public static readonly Sprite Icon = Portrait.Of("Bucket", () => Bucket.Mesh, yaw: 0, pitch: 25, roll: 18);

    public static ColdShower Add(Entity room)
    {
        var entity = Frame.AddTo(BathroomPlan.BucketShower.Place("Bucket shower", room));
        var bucket = Bucket.AddUnder(entity, new(0, AxleHeight, AxleBack));
        var cord = Cord.AddUnder(bucket, new(0.42f, 0, 0.25f));
        cord.Layer = Layers.Interactable;
        // Two triggers follow the shape: a thin capsule along the cord, from 0.02 to -0.58, and
        // below it a box around the ring.
        cord.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.02f, Height = 0.6f, Center = Vector3.Down * 0.28f });
        cord.Add(new BoxCollider { IsTrigger = true, Size = new(0.2f, 0.2f, 0.045f), Center = Vector3.Down * 0.63f });
        var water = Deluge.AddUnder(entity, new(0, AxleHeight - 0.22f, 0), playOnEnable: false).Hidden();
        // Turns the upward stream down, with 10 degrees left over that lean it forwards, the way
        // the bucket pours.
        water.Entity.LocalAngles = new(170, 0, 0);
        return entity.Add(new ColdShower
        {
            interactableName = "Items/bucket_shower",
            anim = entity.Add(new Animator { Graph = Tipping }),
            bucket = bucket,
            robe = cord,
            waterVFX = water,
            bucketOnRotation = new(100, 0, 0),
        });
    }

    /// <summary>
    /// Each key pairs a time with a share of the full tip, within a clip of 0.5. A single key, as
    /// in Level, simply holds its value.
    /// </summary>
    static AnimationClip Swing(string name, params (float Time, float Share)[] keys) =>
        new AnimationClip(name, 0.5f).Drive<ColdShower>("", (shower, share) => shower.bucketRotation = share, keys);
}
