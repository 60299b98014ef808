/*
 * Converts a function from time to HandPose into goal, finger and thumb tracks on an
 * AnimationClip, evaluating the pose separately in each track and mirroring it for the left hand.
 */
using Wishnook.Content.Models.Arms;

namespace Wishnook.Content.Clips.Hands;

/// <summary>Turns hand poses into tracks for the arms' rig.</summary>
static class HandTracks
{
    public static string Side(this Hand hand) => hand == Hand.Left ? "L" : "R";

    /// <summary>A point written for the right hand, as it is for this one.</summary>
    public static Vector3 Mirror(this Hand hand, Vector3 point) => hand == Hand.Left ? point with { X = -point.X } : point;

    public static AnimationClip Pose(this AnimationClip clip, Hand hand, Func<float, HandPose> pose)
    {
        // Mirroring across X keeps pitch and flips yaw and roll, so angles (-46, -14, 82) become
        // (-46, 14, -82) on the left.
        var (side, turnSign) = (hand.Side(), hand == Hand.Left ? new Vector3(1, -1, -1) : Vector3.One);
        clip.Move("Goal" + side, t => hand.Mirror(pose(t).Position));
        Turn("Goal", now => now.Angles);
        foreach (var finger in ArmsModel.Fingers)
        {
            // Pointing straightens only the first finger: at curl 0.85 and pointing 1 it turns 0
            // degrees, the others -61.2.
            var points = finger == ArmsModel.Fingers[0] ? 1 : 0;
            Turn(finger, now => new Vector3(0, -72, 0) * now.Curl * (1 - points * now.Pointing));
            Turn(finger + "Tip", now => new Vector3(0, -80, 0) * now.Curl * (1 - points * now.Pointing));
        }

        Turn("Thumb", now => new Vector3(12, -22, 26) * now.Curl);
        Turn("ThumbTip", now => new Vector3(42, 0, 0) * now.Curl);
        return clip;

        void Turn(string bone, Func<HandPose, Vector3> angles) => clip.Turn(bone + side, t => angles(pose(t)) * turnSign);
    }
}
