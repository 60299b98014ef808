/*
 * Defines the shared clips for a pet's standing, moving, being handled and showing moods, each as
 * a lambda that layers signals on a PetMotion. PetClip defers that lambda until a kind needs the
 * clip and runs it against that kind's anatomy, so an amount such as Draught(m) can differ between
 * kinds. Signal times are shares of the clip from 0 to 1, so a new length stretches or squeezes
 * every moment in it.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Clips.Pets;

/// <summary>What every pet does every day.</summary>
public static class PetClips
{
    /// <summary>
    /// Walk and Run pass these to Advance, while Steps gives each foot one step per loop. Change a
    /// speed together with the clip's length or stride, or the feet no longer match the ground
    /// covered.
    /// </summary>
    public const float WalkSpeed = 0.8f;
    public const float RunSpeed = 1.9f;

    public static readonly PetClip Stand = PetClip.Loop("Stand", 3, m => m.Wag(Wave(2) * 10).Sway(Wave() * 1.5f));

    /// <summary>
    /// Over 9 seconds the two small hops start at 7.2 and 7.56 seconds, inside the span where the
    /// arms lift and the eyes beam.
    /// </summary>
    public static readonly PetClip Idle = PetClip.Loop("Idle", 9, m => m
        .Look(During(0.08f, 0.26f, 0.04f) * 28 - During(0.24f, 0.42f, 0.04f) * 26).Twist(Wave() * 5).Sway(Wave(3) * 2)
        .Tilt(During(0.5f, 0.68f, 0.04f) * 14).Nod(During(0.48f, 0.95f) * -10).Ears(Arc(0.55f, 0.58f) * 30, Arc(0.17f, 0.2f) * 30)
        .Hop((Arc(0.8f, 0.835f) + Arc(0.84f, 0.875f)) * 0.045f).Arms(During(0.78f, 0.9f, 0.03f) * 35).Beam(During(0.78f, 0.92f, 0.01f))
        .Wag(Wave(9) * 16));

    /// <summary>
    /// The yawn nests its spans: eyes and head start at 0.7, the mouth opens at 0.72 and shuts at
    /// 0.9, before the other two finish.
    /// </summary>
    public static readonly PetClip Sit = PetClip.Loop("Sit", 7, m => m
        .Sit(1).Nod(-8).Look(During(0.1f, 0.35f, 0.05f) * -24).Tilt(During(0.4f, 0.6f, 0.05f) * 12).Wag(Wave(5) * 18)
        .Legs(Wave(5) * 7, Wave(5) * -7)
        .Nod(During(0.7f, 0.92f) * -14).OpenMouth(During(0.72f, 0.9f)).CloseEyes(During(0.7f, 0.93f, 0.02f)));

    public static readonly PetClip Lounge = PetClip.Loop("Lounge", 8, m => m
        .Lie(1).Tilt(Wave() * 6).Wag(Wave(3) * 14).CloseEyes(During(0.35f, 0.9f, 0.06f)).Ears(During(0.35f, 0.9f) * 22));

    public static readonly PetClip Walk = PetClip.Loop("Walk", 0.44f, m => m.Steps(1, 1).Lean(3).Wag(Wave() * 12).Advance(WalkSpeed));

    /// <summary>
    /// A stride of 1.5 scales the 32-degree leg swing of two- and four-legged kinds to 48.
    /// </summary>
    public static readonly PetClip Run = PetClip.Loop("Run", 0.32f, m => m
        .Steps(1, 1.5f).Lean(9).Nod(-7).Hop(Bounce() * 0.03f).Squash(Wave(1, lag: -0.25f) * 0.04f)
        .Ears(20).TailUp(-20).OpenMouth(0.6f).Advance(RunSpeed));

    public static readonly PetClip TurnLeft = Turning("TurnLeft", -1);
    public static readonly PetClip TurnRight = Turning("TurnRight", 1);
    /// <summary>
    /// The two height curves differ so that the pet clears the edge: halfway through the flight,
    /// JumpUp has already risen 0.75 of its metre, while JumpDown has fallen only 0.25.
    /// </summary>
    public static readonly PetClip JumpUp = PetJumps.Between("JumpUp", PetJumps.CurveUp);
    public static readonly PetClip JumpDown = PetJumps.Between("JumpDown", PetJumps.CurveDown);

    public static readonly PetClip Held = PetClip.Loop("Held", 5, m => m
        .Legs(20 + Wave(5) * 20, 20 - Wave(5) * 20).Reach(25 + Wave(3) * 10).Tilt(Wave() * 9).Nod(-6).Wag(Wave(8) * 22)
        .Beam(During(0.5f, 0.85f, 0.02f)).OpenMouth(During(0.52f, 0.83f) * 0.8f));

    /// <summary>Curled up in the hand, about to be thrown.</summary>
    public static readonly PetClip Braced = PetClip.Loop("Braced", 1, m => m.Squash(0.1f).Legs(45).Reach(55).Nod(10).Ears(30).Beam(1));

    public static readonly PetClip Thrown = PetClip.Loop("Thrown", 0.5f, m => m
        .Flip(14).Squash(-0.08f).Arms(70 + Wave(2) * 25).Legs(Wave(2) * 30 - 25, Wave(2) * -30 - 25).Ears(25).WideEyes(1).OpenMouth(1));

    /// <summary>
    /// Because Once holds the final pose, the squash swings from 0.3 through -0.12, 0.09 and -0.03
    /// to exactly 0; any other end would leave the pet deformed.
    /// </summary>
    public static readonly PetClip Landing = PetClip.Once("Landing", 0.9f, m => m
        .Squash(Keys((0, 0), (0.1f, 0.3f), (0.28f, -0.12f), (0.46f, 0.09f), (0.65f, -0.03f), (0.9f, 0))).Hop(Arc(0.18f, 0.42f) * 0.07f)
        .Arms(During(0, 0.5f, 0.15f) * 45).Look(Wave(4) * During(0.45f, 1, 0.2f) * 16).Beam(During(0, 0.7f, 0.04f)));

    public static readonly PetClip PutDown = PetClip.Once("PutDown", 0.5f, m => m
        .Squash(Keys((0, -0.05f), (0.3f, 0.16f), (0.65f, -0.05f), (1, 0))).Arms(Pulse() * 30));

    /// <summary>
    /// Draught lowers the body below the root, and SwimOut starts from the same depth, so the two
    /// clips join without a jump in height. The negative nod lifts the head against the forward
    /// flip.
    /// </summary>
    public static readonly PetClip Swim = PetClip.Loop("Swim", 0.9f, m => m
        .Flip(18).Nod(-22).Hop(Wave(2) * 0.012f - Draught(m)).Sway(Wave() * 5).Reach(45 + Wave(2) * 40, 45 - Wave(2) * 40)
        .Legs(Wave(2) * -30 - 30, Wave(2) * 30 - 30).Wag(Wave(2) * 20).OpenMouth(0.4f).Advance(1.2f));

    /// <summary>The pool halves its length, and lets the pet fall once it is over the rim.</summary>
    public static readonly PetClip SwimOut = PetClip.Once("SwimOut", 1.25f, m => m
        .Leap(0.12f, 0.72f, 0.15f).Hop((Rise(0.1f, 0.25f) - 1) * Draught(m))
        .Travel(Steady(0.15f, 0.72f) * 2.4f, Keys((0.12f, 0), (0.38f, 0.45f), (0.6f, 0.25f), (0.72f, 0.1f))));

    /// <summary>Shakes itself dry.</summary>
    public static readonly PetClip Shake = PetClip.Loop("Shake", 1.5f, m => m
        .Sway(Wave(9) * During(0, 0.7f) * 12).Look(Wave(9, lag: 0.2f) * During(0, 0.7f) * 26).Wag(Wave(9) * 35)
        .Arms(During(0, 0.7f) * 30).Crouch(During(0, 0.7f) * 0.4f).Beam(During(0, 0.75f, 0.03f)));

    /// <summary>Looks up hopefully.</summary>
    public static readonly PetClip Wait = PetClip.Loop("Wait", 3.2f, m => m
        .Nod(-15).Lean(-3).WideEyes(0.6f).Tilt(Keys((0, 0), (0.12f, 12), (0.4f, 12), (0.55f, -10), (0.88f, -10), (1, 0)))
        .Hop(Bounce(8) * During(0.5f, 0.75f, 0.01f) * 0.04f).Arms(During(0.48f, 0.8f) * 40).OpenMouth(During(0.5f, 0.75f) * 0.7f)
        .Wag(Wave(8) * 22));

    /// <summary>
    /// The squash is 0.06 at both ends, so the loop has no visible seam. The spin shares the second
    /// hop's span, 0.5 to 0.86, and its full 360 degrees bring the pet back to its first heading.
    /// </summary>
    public static readonly PetClip Happy = PetClip.Loop("Happy", 1.8f, m => m
        .Hop(Arc(0.08f, 0.36f) * 0.14f + Arc(0.5f, 0.86f) * 0.24f).Spin(Rise(0.5f, 0.86f) * 360)
        .Squash(Keys((0, 0.06f), (0.05f, 0.15f), (0.13f, -0.12f), (0.3f, 0), (0.43f, 0.2f),
            (0.55f, -0.15f), (0.8f, 0), (0.91f, 0.17f), (1, 0.06f)))
        .Arms(50 + Pulse(2, lag: -0.1f) * 45).Nod(-12).Wag(Wave(7) * 30).Beam(1).OpenMouth(1));

    /// <summary>
    /// Stamping and arm shaking fade out by 0.55, which leaves about two of the four step cycles
    /// visible. The shout and hop follow, and the squash starts at 0.74, just before the hop ends
    /// at 0.76, to take the landing.
    /// </summary>
    public static readonly PetClip Angry = PetClip.Loop("Angry", 1.6f, m => m
        .Frown(1).CloseEyes(0.25f).Lean(6).Nod(-8).Ears(35).TailUp(18).Steps(4, During(0, 0.55f) * 0.7f)
        .Arms(20 + Wave(8) * During(0, 0.55f) * 22).Hop(Arc(0.6f, 0.76f) * 0.08f).Squash(Arc(0.74f, 0.9f) * 0.16f)
        .Look(Wave(6) * During(0.7f, 1) * 14).OpenMouth(During(0.56f, 0.82f) * 0.8f));

    public static readonly PetClip Sad = PetClip.Loop("Sad", 3, m => m
        .Worry(1).CloseEyes(0.2f).Crouch(0.3f + Pulse() * 0.3f).Nod(4 + Pulse() * 8).Look(Wave() * 10).Ears(55).TailUp(-45).Arms(-15));

    /// <summary>Whirls away, and whirls back.</summary>
    public static readonly PetClip Teleport = PetClip.Once("Teleport", 2.1f, m => m
        .Spin(Rise(0, 0.9f) * 1080).Hop(During(0, 0.92f, 0.4f) * 0.18f).Squash(During(0.1f, 0.8f, 0.3f) * -0.15f + Arc(0.88f, 1) * 0.1f)
        .Arms(During(0, 1, 0.2f) * 60).Beam(During(0, 0.95f, 0.04f)));

    // A swimmer's root is on the surface, and its body half under.
    static float Draught(PetMotion m) => m.Anatomy.Clearance + 0.1f;

    /// <summary>
    /// Side is -1 or 1 and flips look, twist, wag and steering together, so Look gets -24 for a
    /// left turn and 24 for a right one. The steps are the same both ways.
    /// </summary>
    static PetClip Turning(string name, float side) => PetClip.Loop(name, 0.4f, m => m
        .Steps(1, 0.55f).Look(side * 24).Twist(side * 8).Wag(side * 20).Steer(Steady() * side * 40));
}
