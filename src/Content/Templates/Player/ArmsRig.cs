using Wishnook.Content.Models.Arms;

namespace Wishnook.Content.Templates;

/// <summary>
/// The arms under the eye. Clips move a goal for each hand, and the arm reaches for it; a second solver then draws the hand to
/// a carried item's markers. The shoulders and elbows keep to the body, so that looking down does not swing them up behind the
/// head, and a hand goes no further from its shoulder than at rest: what lies beyond, it holds out toward from there.
/// </summary>
sealed class ArmsRig
{
    static readonly Vector3 ElbowHint = new(0.5f, -1.1f, -0.35f);

    public ArmsRig(Entity eye)
    {
        Root = new("Arms", eye) { Layer = Layers.Hands };
        ArmsModel.AddTo(Root);
        Sway = Root.AddChild("Sway");
        Pivot = Sway.AddChild("Gesture");
        Animator = Root.Add(new Animator { Graph = ArmsGraph.Graph });
        Gestures = Root.Add<ClipPlayer>();
        Upright = Root.AddChild("Upright");
        Upright.Add(new TurnWith { Reference = eye.Parent! });
        (Right, Left) = (AddArm(Hand.Right), AddArm(Hand.Left));
        Root.Add(new PoseSmoothing { Bones = [Sway, .. Right.Posed, .. Left.Posed] });
    }

    public Entity Root { get; }
    public Entity Sway { get; }

    /// <summary>At the eye, but swaying and gesturing with the hands.</summary>
    public Entity Pivot { get; }

    /// <summary>At the eye, but turned as the body.</summary>
    Entity Upright { get; }

    public Animator Animator { get; }
    public ClipPlayer Gestures { get; }
    public Arm Right { get; }
    public Arm Left { get; }

    Arm AddArm(Hand hand)
    {
        var (side, grip, carried) = (hand.Side(), hand.Mirror(ArmsModel.GripOffset), hand.Mirror(HandPose.Carry.Position));
        var (shoulder, elbow, wrist) = (Bone("Shoulder"), Bone("Elbow"), Bone("Wrist"));
        var rightWristAtRest = HandPose.Rest.Position - HandPose.Rest.Rotation * ArmsModel.GripOffset;
        var reach = Vector3.Distance(hand.Mirror(rightWristAtRest), shoulder.LocalPosition);

        // Gestures turn the hand about where it carries things, while goals are measured from the eye.
        var goal = Pivot.AddChild("Gesture" + side, carried).AddChild("Goal" + side, -carried);
        var hint = Upright.AddChild("Elbow hint", hand.Mirror(ElbowHint));
        var anchor = Upright.AddChild("Shoulder rest" + side, shoulder.LocalPosition);
        var followClips = Solver(goal.AddChild("Wrist goal", -grip), hint);
        followClips.PositionWeight = followClips.RotationWeight = followClips.ElbowWeight = 1;

        var (target, elbowTarget) = (Pivot.AddChild("Hand target"), Upright.AddChild("Elbow target", hand.Mirror(ElbowHint)));
        Entity[] posed = [goal, .. wrist.SelfAndDescendants().Skip(1)];
        var followMarkers = Solver(target.AddChild("Wrist target", -grip), elbowTarget);
        return new(wrist.AddChild("Grip" + side, grip), target, elbowTarget, followMarkers, posed);

        Entity Bone(string name) => Root.FindDescendant(name + side)!;

        TwoBoneIK Solver(Entity reachFor, Entity bendToward) => Root.Add(new TwoBoneIK
        {
            Upper = shoulder,
            Lower = elbow,
            End = wrist,
            Target = reachFor,
            ElbowHint = bendToward,
            LongestReach = reach,
            Anchor = anchor,
        });
    }

    /// <param name="Posed">The bones that every clip for this hand sets.</param>
    public sealed record Arm(Entity Grip, Entity Target, Entity ElbowTarget, TwoBoneIK MarkerSolver, Entity[] Posed);
}
