/*
 * Runs one clip at a time and tells the caller once when it is over, while Update hands the public
 * weights, set from outside, to the arms. Play stores the callback, and ReportFinish spends it on
 * whichever comes first: the clip's end, its "Action" event or the next Play. Cancel drops it
 * unspent.
 */
namespace Wishnook.Game.Player;

/// <summary>Plays the hands' generic clips, and owns the weights of the arms' IK and of the fingers layer.</summary>
public sealed class HandsAnimations : Component
{
    const int FingersLayer = 1;
    const float FingersEasing = 10;

    public ClipPlayer anim = null!;
    public TwoBoneIK leftArm = null!, rightArm = null!;
    public Animator armsAnimator = null!;
    public float leftHandPosWeight, leftHandRotWeight, leftElbowWeight;
    public float rightHandPosWeight, rightHandRotWeight, rightElbowWeight;
    public float fingersLayerWeight;

    Action<AnimationClip>? animationFinished;
    AnimationClip? currentClip;

    public bool animationPlaying { get; private set; }

    /// <summary>A clip that this one interrupts counts as finished.</summary>
    public void Play(AnimationClip clip, float crossTime, Action<AnimationClip>? onFinished)
    {
        // Comes before currentClip changes, so that the old callback is given the clip it was
        // waiting for.
        ReportFinish();
        currentClip = clip;
        animationFinished = onFinished;
        animationPlaying = true;
        anim.Play(clip, crossTime);
    }

    /// <summary>Stops the clip, whose finish is then never reported.</summary>
    public void Cancel()
    {
        anim.Stop();
        (animationFinished, animationPlaying) = (null, false);
    }

    public void ResetIKWeights()
    {
        leftHandPosWeight = leftHandRotWeight = leftElbowWeight = rightHandPosWeight = rightHandRotWeight = rightElbowWeight = 0;
        SendWeights();
    }

    public void OnAnimationEvent(AnimationEvent evnt)
    {
        // An event from a clip that was replaced must not finish the new one. After a match
        // animationPlaying stays true until the clip itself ends.
        if (evnt.Text == HandsEvents.Action && evnt.Clip == currentClip)
            ReportFinish();
    }

    protected override void OnEnable() => anim.EventFired += OnAnimationEvent;

    protected override void OnDisable() => anim.EventFired -= OnAnimationEvent;

    protected override void Update()
    {
        SendWeights();
        var actual = armsAnimator.GetLayerWeight(FingersLayer);
        if (MathF.Abs(actual - fingersLayerWeight) > 0.001f)
            armsAnimator.SetLayerWeight(FingersLayer, Num.Blend(actual, fingersLayerWeight, Time.Delta * FingersEasing));

        if (!animationPlaying || (anim.Clip is not null && anim.NormalizedTime < 1))
            return;
        anim.Stop();
        // Cleared before the report, because a callback that calls Play sets it to true again, and
        // that must last.
        animationPlaying = false;
        ReportFinish();
    }

    void SendWeights()
    {
        leftArm.PositionWeight = leftHandPosWeight;
        leftArm.RotationWeight = leftHandRotWeight;
        leftArm.ElbowWeight = leftElbowWeight;
        rightArm.PositionWeight = rightHandPosWeight;
        rightArm.RotationWeight = rightHandRotWeight;
        rightArm.ElbowWeight = rightElbowWeight;
    }

    // Cleared first, since the callback may well start the next clip.
    void ReportFinish()
    {
        var finished = animationFinished;
        animationFinished = null;
        finished?.Invoke(currentClip!);
    }
}
