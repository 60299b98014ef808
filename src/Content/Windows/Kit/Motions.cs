/*
 * Holds shared looping clips, each of which ends in the pose it starts from, so that no loop
 * jumps.
 */
namespace Wishnook.Content.Windows.Kit;

/// <summary>Small endless movements that draw the eye.</summary>
public static class Motions
{
    public static AnimationClip Pulse { get; } = new AnimationClip("Pulse", 1.1f, loop: true).Scale("", t => new(1 + 0.07f * Wave(t)));

    public static AnimationClip Bob { get; } =
        new AnimationClip("Bob", 2.2f, loop: true).Drive<Graphic>("", (picture, t) => picture.DrawOffset = new(0, 6 * Wave(t)));

    public static AnimationClip Spin { get; } = new AnimationClip("Spin", 18, loop: true).Turn("", t => new(0, 0, -360 * t));

    /// <summary>
    /// Peaks at 1 for t = 0.25 and -1 for 0.75, so Pulse scales between 1.07 and 0.93.
    /// </summary>
    static float Wave(float t) => float.SinPi(2 * t);
}
