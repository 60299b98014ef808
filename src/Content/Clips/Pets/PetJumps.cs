using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Clips.Pets;

/// <summary>The jump between two levels. Its root travels a metre each way, which the jump behaviour scales to the leg.</summary>
public static class PetJumps
{
    public const float StartTime = 0.28f;
    public const float TouchTime = 0.68f;

    public static readonly Curve CurveXZ = new(Flight);
    public static readonly Curve CurveUp = new(time => Flight(time) * (2 - Flight(time)));
    public static readonly Curve CurveDown = new(time => -Flight(time) * Flight(time));

    /// <summary>Gathers, springs, flies and lands, between two moments of a clip.</summary>
    public static PetMotion Leap(this PetMotion m, float start, float touch, float height)
    {
        var (before, air, after) = (start, touch - start, 1 - touch);
        var flying = During(start - air * 0.1f, touch + after * 0.2f, air * 0.3f);
        return m.Hop(Arc(start, touch) * height)
            .Crouch(Keys((0, 0), (before * 0.8f, 1), (start, 0), (touch, 0), (touch + after * 0.25f, 1), (touch + after * 0.7f, 0)))
            .Squash(Keys(
                (0, 0), (before * 0.8f, 0.13f), (start + air * 0.1f, -0.2f), (start + air * 0.55f, 0.02f), (touch - air * 0.05f, -0.1f),
                (touch + after * 0.2f, 0.17f), (touch + after * 0.6f, -0.05f), (1, 0)))
            .Flip(Keys((start - air * 0.05f, 0), (start + air * 0.15f, -16), (touch - air * 0.2f, 16), (touch + after * 0.15f, 0)))
            .Arms(flying * 70).Legs(flying * Keys((start, -45), (touch, 25))).Ears(flying * 18).OpenMouth(flying * 0.6f);
    }

    // The arc is in the pose rather than the root, so that it clears the edge by as much on a low jump as on a high one.
    internal static PetClip Between(string name, Curve height) => PetClip.Once(name, 1.1f, m => m
        .Leap(StartTime, TouchTime, 0.26f).Travel(new(Flight), new(height.Evaluate))
        .Event(StartTime, "JumpStart").Event(TouchTime, "JumpTouch").Event(0.84f, "JumpFinish").Event(0.94f, "JumpEnd"));

    static float Flight(float time) => Num.Share(StartTime, TouchTime, time);
}
