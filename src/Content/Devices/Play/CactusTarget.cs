using Wishnook.Content.Rooms.Furniture;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The training target: a padded cactus on a hinge, which folds over backward.</summary>
public static class CactusTarget
{
    /// <summary>From the middle of its site to its front.</summary>
    public const float Front = 0.45f;

    /// <summary>How long a strike takes to land.</summary>
    public const float StrikeDelay = 0.16f;

    // Deeper than the turf that it stands on.
    static readonly Color Green = Color.Hex(0x3fa67a);

    static readonly Vector3 Hinge = new(0, 0.2f, 0.25f), Bullseye = new(0, 0.27f, 0.135f);

    static readonly Model Stand = new("Stand", s =>
    {
        s.Box(0.8f, 0.08f, 0.86f, Coral, round: 0.035f).On(0, 0, 0);
        s.Extrude(Outline.Arch(0.22f, 0.24f), 0.07f, Butter).Turn(yaw: 90).At(0.25f, 0.06f, Hinge.Z).MirrorX();
        s.Rod(Hinge with { X = -0.3f }, Hinge with { X = 0.3f }, 0.035f, Ivory);
        s.Collider(0.8f, 0.3f, 0.86f).On(0, 0, 0);
    }, Lighting.Standing);

    static readonly Model Cactus = new("Cactus", s =>
    {
        s.Box(0.38f, 0.88f, 0.26f, Green, round: 0.125f).Fade(Green.Lighter(0.15f)).On(0, -0.05f, 0);
        s.Tube([new(0.14f, 0.34f, 0), new(0.31f, 0.38f, 0), new(0.34f, 0.6f, 0)], 0.07f, Green).MirrorX();
        s.Ball(0.082f, Coral).At(0.34f, 0.63f, 0).MirrorX();
        s.Extrude(Outline.Flower(0.085f), 0.03f, Color.Hex(0xffb3c7)).Turn(pitch: -25).At(0.1f, 0.82f, 0.06f);
        s.Ball(0.028f, Butter).At(0.1f, 0.828f, 0.078f);
        s.Egg(0.022f, 0.03f, 0.012f, Ink).At(0.07f, 0.6f, 0.128f).MirrorX();
        s.Rod(new(0.035f, 0.645f, 0.13f), new(0.105f, 0.675f, 0.12f), 0.008f, Ink).MirrorX();
        s.Tube([new(-0.035f, 0.54f, 0.13f), new(0.005f, 0.52f, 0.132f), new(0.045f, 0.548f, 0.13f)], 0.007f, Ink);
        s.Group(face =>
        {
            face.Cylinder(0.165f, 0.04f, Coral).Turn(pitch: 90).At(0, 0, -0.019f);
            Motifs.Dot(face, 0.115f, Ivory, coat: 1);
            Motifs.Dot(face, 0.06f, Coral, coat: 2);
        }).At(Bullseye + Vector3.Forward * 0.015f);
    });

    static readonly AnimationClip Wobble = new AnimationClip("Wobble", 0.9f)
        .Turn("", t => new(-26 * float.SinPi(4 * t) * (1 - t) * (1 - t), 0, 0));

    public static readonly Sprite Icon = Portrait.Of("Cactus", () => Cactus.Mesh, yaw: 10, pitch: 5);

    public static TrainingAttackTarget AddTo(Entity room)
    {
        var entity = Stand.AddTo(GymPlan.Target.Place("Training target", room));
        var hinge = entity.AddChild("Hinge", Hinge);
        var wobble = Cactus.AddUnder(hinge).Add<ClipPlayer>();
        new Entity("Reach", hinge) { Layer = Layers.Interactable }
            .Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.4f, Size = new(0.8f, 0.9f, 0.3f) });
        var stars = Fx.SparkleBurst.AddUnder(entity, Hinge + Bullseye, playOnEnable: false);
        var target = entity.Add(new TrainingAttackTarget
        {
            interactableName = "Items/target",
            attackTarget = hinge,
            rotationTargetDisabled = new(-84, 0, 0),
            deactivateDuration = 0.4f,
        });
        target.onStruck += () => Tween.DelayedCall(target, StrikeDelay, () =>
        {
            stars.Play();
            if (target.IsTargetActive)
                wobble.Play(Wobble);
        });
        return target;
    }
}
