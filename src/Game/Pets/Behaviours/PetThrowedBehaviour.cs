/*
 * Brings a pet from the hand back to the ground, as a throw when the direction has a horizontal
 * part and as a put-down otherwise. Enter turns the direction into dir, vel and gravity,
 * OnAnimatorMoveCallback applies them at every root-motion step, and Job either pauses for the
 * put-down or runs Fly until the landing has played. Hand animation events, listened to from Enter
 * to Exit, put the pet in the hand and release it at the pose that LateUpdate last recorded.
 */
namespace Wishnook.Game.Pets;

/// <summary>Takes over when the hands let go: a short flight and a landing, or just being put down.</summary>
public sealed class PetThrowedBehaviour : PetBehaviour
{
    const float ThrowLift = 3, ThrowSpeed = 5;
    const float GroundBraking = 10, LevellingEasing = 10;

    /// <summary>Chooses the slower of the two sets of take-off and landing.</summary>
    public bool isUseOldThrowedAnimation = true;

    public AnimationsContainer? oldAnim, oldAnim2;

    /// <summary>The landing that follows <see cref="PetBehaviour.anim"/>.</summary>
    public AnimationsContainer? anim2;

    public AnimationsContainer? putAnim, preparePos;

    /// <summary>The pet's local poses in the right hand, when a throw and when a put-down begins.</summary>
    public Entity? petPos1, petPos2;

    /// <summary>How long the pet must have touched the ground before it lands.</summary>
    public float delayMax = 0.1f;

    /// <summary>
    /// Both are speeds: gravity is the vertical one, positive upwards, and vel the one along dir.
    /// </summary>
    float gravity, vel;
    Vector3 dir, petPos;
    Quaternion petRot;
    bool setPos;

    Item petItem => ai.pet.petItem;
    AnimationsContainer? TakeOff => isUseOldThrowedAnimation ? oldAnim : anim;
    AnimationsContainer? Landing => isUseOldThrowedAnimation ? oldAnim2 : anim2;

    /// <summary>
    /// Enter clears throwDirection, so running is what keeps this valid until the job ends.
    /// </summary>
    public override bool IsValid(PetBehaviourCondition condition) => condition.throwDirection is not null || running;

    public override void Enter()
    {
        base.Enter();
        petItem.onAnimationEvent += OnHandsEvent;
        var across = (condition.throwDirection ?? default).Flat;
        // A missing direction becomes zero and counts as a put-down, which leaves dir at zero for
        // Job to test.
        var thrown = across.Length() >= 0.001f;
        dir = thrown ? across.Normalized : Vector3.Zero;
        gravity = thrown ? ThrowLift : 0;
        vel = thrown ? ThrowSpeed : 0;
        setPos = thrown;
        if (thrown && !isUseOldThrowedAnimation)
            pet.Entity.Forward = dir;
        Play(thrown ? TakeOff : putAnim);
        condition.idleTimer = 0;
        condition.throwDirection = null;
        // Records a pose at once, so that a "Throw" event arriving before the first frame ends
        // does not restore one from an earlier throw.
        LateUpdate();
    }

    public override void Exit()
    {
        base.Exit();
        petItem.onAnimationEvent -= OnHandsEvent;
    }

    public override IEnumerator Job() => dir == Vector3.Zero ? Pause(isUseOldThrowedAnimation ? 0.75f : 0.5f) : Fly();

    public override void OnAnimatorMoveCallback()
    {
        var step = RootMotion;
        if (pet.IsGrounded)
        {
            // A throw that lands at speed 5 slides for half a second, as braking takes off 10 per
            // second.
            vel = MathF.Max(0, vel - GroundBraking * Time.Delta);
            gravity = 0;
        }
        else if (pet.Enabled)
            gravity -= 9.81f * Time.Delta;
        step += (dir * vel + Vector3.Up * gravity) * Time.Delta;
        // The first step of a throw sets the position directly; later ones go through Move.
        if (setPos)
            pet.Entity.Position += step;
        else
            pet.Move(step);
        setPos = false;

        var rotation = controller.anim.RootRotation;
        // Eases pitch and roll away and keeps the yaw, about a sixth of the way per frame at 60
        // frames a second.
        pet.Entity.Rotation = Quaternion.Blend(rotation, Quaternion.Yaw(rotation.Angles.Y), LevellingEasing * Time.Delta);
    }

    protected override void LateUpdate()
    {
        if (running)
            (petPos, petRot) = (pet.Entity.Position, pet.Entity.Rotation);
    }

    IEnumerator Fly()
    {
        var timer = isUseOldThrowedAnimation ? 0.5f : 0.25f;
        var delay = delayMax;
        while (true)
        {
            // Only grounded frames count, and leaving the ground does not reset the delay, so
            // short touches add up.
            if (pet.IsGrounded)
                delay -= Time.Delta;
            Log.Info($"[Fly] ===> IsGrounded: {pet.IsGrounded}. d: {delay} t: {timer}");
            timer -= Time.Delta;
            if (timer <= 0 && pet.IsGrounded && delay <= 0)
                break;
            yield return null;
        }

        PlaySound(AudioClipID.groundfall);
        Play(Landing);
        Log.Info("[Fly] landing");
        yield return Pause(isUseOldThrowedAnimation ? 1.5f : 0.5f);
    }

    void OnHandsEvent(AnimationEvent evnt)
    {
        switch (evnt.Text)
        {
            case "StartThrow":
                PutInHand(petPos1);
                break;
            case "DownPos" when petItem.holder is not null:
                PlayInstant(preparePos);
                PutInHand(petPos2);
                break;
            case "Throw":
                pet.Entity.SetParent(null);
                (pet.Entity.Position, pet.Entity.Rotation) = (petPos, petRot);
                break;
        }
    }

    void PutInHand(Entity? pose)
    {
        if (pose is null || petItem.holder is not TakeItemAbility hands)
            return;
        pet.Entity.SetParent(hands.rightHandTransform);
        (pet.Entity.LocalPosition, pet.Entity.LocalRotation) = (pose.LocalPosition, pose.LocalRotation);
    }
}
