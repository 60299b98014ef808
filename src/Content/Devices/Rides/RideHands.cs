/*
 * Holds the hand movement for pressing a button, which the robot cleaner and the treadmill share:
 * the right hand rises from rest, points, jabs forward and returns to rest.
 */
namespace Wishnook.Content.Devices;

static class RideHands
{
    static readonly HandPose pointing = HandPose.Reach.Curled(0.9f) with { Pointing = 1 };

    public static HandsAnimationSettings PressButton { get; } = new HandsClip("Press button", 0.6f)
        .Right(0, HandPose.Rest)
        .Right(0.35f, pointing.Moved(ahead: -0.05f))
        .Right(0.6f, pointing.Moved(-0.02f, 0, 0.06f).Turned(pitch: 14))
        .Right(1, HandPose.Rest)
        .Action();
}
