namespace Wishnook.Content.Clips.Hands;

/// <summary>The arms' layers: at rest, carrying, an action for the right, the left or both hands, and sway on top of all.</summary>
static class ArmsGraph
{
    static readonly AnimationClip Idle = new AnimationClip("Idle", 3.6f, loop: true)
        .Pose(Hand.Right, t => Breathing(t))
        .Pose(Hand.Left, t => Breathing(t + 0.15f))
        .Straighten(Hand.Right)
        .Straighten(Hand.Left)
        .Move("Sway", t => new(0, 0.004f * float.SinPi(2 * t), 0));

    static readonly AnimationClip Carry = new AnimationClip("Carry", loop: true).Pose(Hand.Right, _ => HandPose.Carry);

    static readonly AnimationClip Walk = new AnimationClip("Walk", 0.8f, loop: true)
        .Move("Sway", t => new(0.012f * float.SinPi(2 * t), 0.008f * float.CosPi(4 * t), 0));

    public static AnimatorGraph Graph { get; } = new AnimatorGraph()
        .State("Idle", Idle)
        .Layer(weight: 0).State("Carry", Carry)
        .Layer(weight: 0).State("RightHandClip", speedParameter: PlayerAnimatorController.SpeedParameter)
        .Layer(weight: 0).State("LeftHandClip", speedParameter: PlayerAnimatorController.SpeedParameter)
        .Layer(weight: 0).State("BothHandsClip", speedParameter: PlayerAnimatorController.SpeedParameter)
        .Layer(additive: true).State("Walk", Walk, strengthParameter: HandsMoving.WalkParameter);

    static HandPose Breathing(float t) => HandPose.Rest.Curled(HandPose.Rest.Curl + 0.05f * float.SinPi(2 * t));

    // The solvers start from a straight arm in every frame, so that no twist builds up.
    static AnimationClip Straighten(this AnimationClip clip, Hand hand) =>
        clip.Turn("Shoulder" + hand.Side(), _ => default).Turn("Elbow" + hand.Side(), _ => default);
}
