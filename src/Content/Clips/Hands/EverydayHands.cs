using static Wishnook.Content.Clips.Hands.HandPose;

namespace Wishnook.Content.Clips.Hands;

/// <summary>What the hands do unless an item or a target has a clip of its own.</summary>
public static class EverydayHands
{
    public static HandsAnimationSettings Take { get; } = new HandsClip("Take", 0.5f)
        .Right(0, Rest)
        .Right(0.35f, Reach)
        .Right(0.5f, Reach.Turned(pitch: 30, roll: -55).Curled(0.85f))
        .Event(0.5f, HandsEvents.Take)
        .Action();

    public static HandsAnimationSettings HoldOnPalm { get; } = HandsClip.Still("Hold on palm", Palm);

    public static HandsAnimationSettings Throw { get; } = Toss("Throw", Carry, Carry.Turned(pitch: 15, roll: 35));

    public static HandsAnimationSettings ThrowFromPalm { get; } = Toss("Throw from palm", Palm, Palm.Turned(pitch: -20));

    /// <summary>Holds out what lies on the palm.</summary>
    public static HandsAnimationSettings Offer { get; } = new HandsClip("Offer", 0.9f)
        .Right(0, Palm)
        .Right(0.55f, Palm.Moved(-0.18f, 0.02f, 0.2f))
        .Right(1, Palm.Moved(-0.19f, 0.02f, 0.24f))
        .Action();

    /// <summary>A nudge toward the target, with whatever is in the hands.</summary>
    public static HandsAnimationSettings Apply { get; } = Gesture(new AnimationClip("Apply", 0.5f)
        .Move("Gesture", (0, default), (0.45f, new(0, 0.02f, 0.06f)), (1, default))
        .Move("GestureR", (0, default), (0.45f, new(-0.12f, 0.1f, 0.12f)), (1, default))
        .Turn("GestureR", (0, default), (0.3f, new(-10, 0, 0)), (0.5f, new(16, 0, 8)), (1, default))
        .Event(0.5f, HandsEvents.Action));

    /// <summary>The hands rise and wag: no, not this.</summary>
    public static HandsAnimationSettings Refuse { get; } = Gesture(new AnimationClip("Refuse", 0.7f)
        .Move("Gesture", t => new Vector3(0.03f * Wag(t), 0.06f * float.SinPi(t), 0))
        .Turn("GestureR", t => new(-18 * float.SinPi(t), 14 * Wag(t), -18 * Wag(t))));

    static float Wag(float t) => float.SinPi(t * 6) * float.SinPi(t);

    // These shift the hands from whatever pose they hold, so they suit any item and none.
    static HandsAnimationSettings Gesture(AnimationClip clip) => new() { Name = clip.Name, type = HandsAnimationType.Generic, clip = clip };

    // Underarm, since putting down plays the same clip. Throws play at double speed.
    static HandsAnimationSettings Toss(string name, HandPose held, HandPose released) => new HandsClip(name, 0.9f)
        .Right(0, held)
        .Right(0.22f, held.Moved(0.02f, -0.03f, -0.08f).Turned(pitch: -12))
        .Right(0.5f, released.Moved(-0.1f, 0.09f, 0.18f).Curled(0))
        .Right(1, Rest)
        .Event(0.5f, HandsEvents.Throw)
        .Action();
}
