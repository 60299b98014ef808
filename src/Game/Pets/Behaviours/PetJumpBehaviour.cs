namespace Wishnook.Game.Pets;

/// <summary>Jumps a leg that changes level. The clip's flight is stretched to cover exactly the leg; its events mark the phases.</summary>
public sealed class PetJumpBehaviour : PetBehaviour
{
    const float FacingToJump = 0.7f, FacingAfterTurn = 0.9f;
    const float MoveEasing = 5, TurnEasing = 3;

    /// <summary>A pet has two of these: one for the way up, and one for the way down.</summary>
    public bool jumpUp;

    /// <summary>Where the flight begins and ends in the clip, 0 to 1.</summary>
    public float jumpStartTime = 0.38f, jumpTouchTime = 0.45f;

    /// <summary>How far the clip's root has travelled, upward and forward.</summary>
    public Curve curveY = null!, curveXZ = null!;

    public JumpHelper? helper;

    bool isJumping = true;

    /// <summary>On the ground the pet is pulled to <see cref="targetPos"/> instead of following the root motion.</summary>
    bool adjustPos;

    Vector3 targetPos, originalScale;
    Quaternion targetRot;
    float scaleY = 1, scaleXZ = 1;

    Entity Model => controller.Entity;

    public override bool IsValid(PetBehaviourCondition condition) => Enabled && (running || CanJump(condition));

    public override void Enter()
    {
        base.Enter();
        var leg = new Leg(condition);
        originalScale = Model.LocalScale;
        isJumping = adjustPos = true;
        targetPos = condition.prevTargetPoint;
        targetRot = Quaternion.Look(leg.Across);
        scaleY = FlightScale(curveY, MathF.Abs(leg.Rise) / originalScale.Y);
        scaleXZ = FlightScale(curveXZ, leg.Across.Length() / originalScale.Z);
        pet.Enabled = false;
        Play(anim);
        PlaySound(AudioClipID.cat_jump);
    }

    public override void Exit()
    {
        base.Exit();
        Model.LocalScale = originalScale;
        pet.Enabled = true;
    }

    public override IEnumerator Job()
    {
        while (isJumping)
        {
            if (log)
                Log.Info($"Jumping  {adjustPos}");
            if (adjustPos)
            {
                pet.Entity.Position = Vector3.Blend(pet.Entity.Position, targetPos, MoveEasing * Time.Delta);
                pet.Entity.Rotation = Quaternion.BlendArc(pet.Entity.Rotation, targetRot, TurnEasing * Time.Delta);
            }

            yield return null;
        }

        FinishLeg();
    }

    public override void OnAnimatorMoveCallback()
    {
        if (log)
            Log.Error($"[Jump] AMC {adjustPos} {pet.Enabled}");
        if (!running)
            return;
        if (helper is { scale: > 0 })
            Model.LocalScale = originalScale with { Y = originalScale.Y * helper.scale };
        if (adjustPos)
            return;
        var step = RootMotion * new Vector3(scaleXZ, scaleY, scaleXZ);
        if (log)
            Log.Error($"[Jump] posDelta {step} {pet.Enabled}");
        MovePet(step);
        pet.Entity.Rotation = controller.anim.RootRotation;
    }

    public override void OnAnimationEvent(AnimationEvent evnt)
    {
        if (!running)
            return;
        switch (evnt.Text)
        {
            case "JumpStart":
                adjustPos = false;
                break;
            case "JumpTouch":
                scaleY = scaleXZ = 1;
                adjustPos = true;
                targetPos = condition.targetPoint;
                break;
            case "JumpFinish":
                pet.Enabled = true;
                targetPos = condition.targetPoint;
                break;
            case "JumpEnd":
                PlaySound(AudioClipID.groundfall);
                isJumping = adjustPos = false;
                break;
        }
    }

    bool CanJump(PetBehaviourCondition condition)
    {
        var leg = new Leg(condition);
        if (!leg.ChangesLevel || leg.Across.Length() < 0.001f)
            return false;
        if (Vector3.Dot(leg.Across.Normalized, pet.Entity.Forward) >= FacingToJump)
            return leg.NeedsJump && leg.Rise > 0 == jumpUp;
        condition.RequestTurn(leg.Across.Normalized, FacingAfterTurn);
        return false;
    }

    /// <summary>Take-off and landing keep the clip's own travel, and the flight makes up the rest of the distance.</summary>
    float FlightScale(Curve travel, float distance)
    {
        var flight = travel.Evaluate(jumpTouchTime) - travel.Evaluate(jumpStartTime);
        var onGround = travel.Evaluate(1) - travel.Evaluate(0) - flight;
        return (distance - MathF.Abs(onGround)) / MathF.Abs(flight);
    }

    void FinishLeg()
    {
        var path = condition.path;
        // Somebody may have cleared the path in mid-air.
        if (path.Count > 0)
            path.RemoveAt(0);
        condition.SetTargetPoints(condition.targetPoint, path.Count > 0 ? path[0] : condition.targetPoint);
        condition.pathIsValid &= path.Count > 0;
    }
}
