/*
 * Decides how a held item sits in the hands. PlaceItem parents the item, then either plays its
 * hold clip or has ReachForMarkers store targets for the IK. EaseHands moves the IK entities and
 * the weights in HandsAnimations a step towards those targets, and HandsAnimations passes the
 * weights on to the arms. ResetIK forgets the targets, and ReturnToHolding brings the hold clip
 * back after an action.
 */
namespace Wishnook.Game.Player;

// An item is carried in its own hold clip, or else with the hands drawn to its markers.
public sealed partial class TakeItemAbility
{
    const float HandEasing = 10;

    /// <summary>The usual parent of the hands' IK targets.</summary>
    public Entity targetsParent = null!;

    public Entity rightHandIK = null!, leftHandIK = null!, rightElbowIK = null!, leftElbowIK = null!;

    /// <summary>
    /// Null means no target: a hand's weight then eases to 0, and its IK entity stays where it is.
    /// </summary>
    Vector3? targetRightHandPos, targetLeftHandPos, targetRightElbowPos, targetLeftElbowPos;
    Quaternion? targetRightHandRot, targetLeftHandRot;

    public void PlaceItem(Item item)
    {
        item.Entity.SetParent(item.holdParent switch
        {
            HoldParent.Pivot => pivotTransform,
            HoldParent.LeftHand => leftHandTransform,
            HoldParent.RightHand => rightHandTransform,
            _ => rootTransform,
        });
        // Done before ReachForMarkers, which writes a local position that counts from the new
        // parent.
        rightHandIK.SetParent(item.holdParent == HoldParent.Root ? rootTransform : targetsParent);
        item.TakeHoldPose();

        // A running action returns to the hold clip when it is done.
        if (item.holdAnim is null)
            ReachForMarkers(item);
        else if (!animating)
            animController.PlayClip(item.holdAnim.clip, item.holdAnim.hand);
        item.Get<RigidBody>()?.IsKinematic = true;
    }

    static void EaseHand(
        Entity target, Vector3? position, Quaternion? rotation, ref float positionWeight, ref float rotationWeight, float t)
    {
        EaseTo(target, position, t);
        target.LocalRotation = rotation is { } turn ? Quaternion.Blend(target.LocalRotation, turn, t) : target.LocalRotation;
        positionWeight = Num.Blend(positionWeight, position is null ? 0 : 1, t);
        rotationWeight = Num.Blend(rotationWeight, rotation is null ? 0 : 1, t);
    }

    static void EaseTo(Entity target, Vector3? position, float t) =>
        target.LocalPosition = Vector3.Blend(target.LocalPosition, position ?? target.LocalPosition, t);

    /// <summary>
    /// The hands' IK entities jump onto the markers at once and only the weights ease in, so a hand
    /// glides over from its animated pose. With dontFixPosition the right hand follows just the
    /// marker's rotation, and its position weight eases to 0.
    /// </summary>
    void ReachForMarkers(Item item)
    {
        if (item.rightHand is { } right)
        {
            (rightHandIK.LocalPosition, rightHandIK.LocalRotation) = (right.LocalPosition, right.LocalRotation);
            (targetRightHandPos, targetRightHandRot) = (item.dontFixPosition ? null : right.LocalPosition, right.LocalRotation);
        }

        if (item.leftHand is { } left)
        {
            (leftHandIK.LocalPosition, leftHandIK.LocalRotation) = (left.LocalPosition, left.LocalRotation);
            (targetLeftHandPos, targetLeftHandRot) = (left.LocalPosition, left.LocalRotation);
        }

        // An elbow without a marker keeps its earlier target, and elbows ease to their targets
        // instead of jumping.
        targetRightElbowPos = item.rightElbow?.LocalPosition ?? targetRightElbowPos;
        targetLeftElbowPos = item.leftElbow?.LocalPosition ?? targetLeftElbowPos;
    }

    void ReturnToHolding()
    {
        // PlayClip raises only its own hand's layer, so layers left up by the action are lowered
        // first.
        animController.ResetHands();
        if (currentItem?.holdAnim is { } hold)
            animController.PlayClip(hold.clip, hold.hand);
    }

    void EaseHands()
    {
        var t = Time.Delta * HandEasing;
        anim.fingersLayerWeight = currentItem is null ? 0 : 1;
        EaseHand(rightHandIK, targetRightHandPos, targetRightHandRot, ref anim.rightHandPosWeight, ref anim.rightHandRotWeight, t);
        EaseHand(leftHandIK, targetLeftHandPos, targetLeftHandRot, ref anim.leftHandPosWeight, ref anim.leftHandRotWeight, t);
        EaseTo(rightElbowIK, targetRightElbowPos, t);
        EaseTo(leftElbowIK, targetLeftElbowPos, t);
        anim.rightElbowWeight = Num.Blend(anim.rightElbowWeight, 1, t);
        anim.leftElbowWeight = Num.Blend(anim.leftElbowWeight, 0, t);
    }

    void ResetIK()
    {
        anim.ResetIKWeights();
        // With the targets kept, the next EaseHands would raise the zeroed hand weights again.
        targetRightHandPos = targetLeftHandPos = targetRightElbowPos = targetLeftElbowPos = null;
        targetRightHandRot = targetLeftHandRot = null;
        animController.ResetHands();
    }
}
