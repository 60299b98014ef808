namespace Wishnook.Game.Wishes;

/// <summary>The pet tears about the house, from one far place to the next, until it is caught.</summary>
public sealed partial class PetRageWish : PickUpWish, IFulfilledByPickUp
{
    const float colliderScale = 2;
    const float FullTurnSpeed = 360, TurnEasing = 10;
    const float JumpScale = 0.7f;

    public AnimationsContainer jumpAnim = null!, turnLeftAnim = null!, turnRightAnim = null!;

    /// <summary>Metres per second, on top of the animation's root motion.</summary>
    public float moveSpeed = 2;

    List<Pet> anotherPets = [];
    AnimationsContainer? currentAnim;
    Vector3? originalColliderSize;
    int runningSoundId;
    float turn;

    protected override bool LiftFulfils => true;
    protected override Vector3 Push => Entity.Forward * moveSpeed;

    Entity CatchCollider => Require<Pet>().petCollider.Entity;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (PetRageWish)instance;
        (wish.jumpAnim, wish.turnLeftAnim, wish.turnRightAnim, wish.moveSpeed) = (jumpAnim, turnLeftAnim, turnRightAnim, moveSpeed);
    }

    public override void InitWish()
    {
        valid = IsOnFloor;
        if (valid)
            ActivateBehaviour();
    }

    public override void Enter()
    {
        anotherPets = CharactersManager.Instance.GetAllOf<Pet>();
        base.Enter();
        ReleasePet();
        originalColliderSize = CatchCollider.LocalScale;
        CatchCollider.LocalScale *= colliderScale;
        runningSoundId = SoundManager.Instance.PlaySound(AudioClipID.cat_ragewish_running, true, Entity);
        (currentAnim, timer, scaleXZ) = (null, 0, 1);
        Keep(anim);
    }

    public override IEnumerator Job()
    {
        applyRootMotion = applyGravity = pet.Enabled = true;
        while (!CanActivate)
            yield return null;
        Activated();
        ShowAura();
        while (true)
        {
            UpdateRoute();
            if (Route.Count > 0 ? IsPetInTheWay() : !IsOnFloor)
                yield return Jump();
            if (Route.Count > 0)
                Steer();
            else
                Keep(waitAnimation);
            yield return null;
        }
    }

    public override void OnAnimatorMoveCallback()
    {
        if (!applyRootMotion)
            return;
        base.OnAnimatorMoveCallback();
        Entity.Rotation = Quaternion.Yaw(turn * FullTurnSpeed * Time.Delta) * Entity.Rotation;
        controller.Bend(turn);
    }

    protected override void Restore()
    {
        base.Restore();
        if (originalColliderSize is not { } size)
            return;
        (CatchCollider.LocalScale, originalColliderSize, applyRootMotion) = (size, null, false);
        controller.Bend(turn = 0);
        SoundManager.Existing?.StopSound(runningSoundId);
        condition.DropPath();
    }

    void Steer()
    {
        var way = (Route[0] - Entity.Position).Flat.Normalized;
        var isBehind = Vector3.Dot(way, Entity.Forward) < 0;
        if (isBehind)
            turn = turn > 0 ? 1 : -1;
        Keep(!isBehind ? anim : turn > 0 ? turnRightAnim : turnLeftAnim);
        turn = Num.Blend(turn, Vector3.Dot(way, Entity.Right), TurnEasing * Time.Delta);
    }

    IEnumerator Jump()
    {
        (turn, applyGravity, scaleXZ) = (0, false, JumpScale);
        Play(currentAnim = jumpAnim);
        yield return Pause(jumpAnim.GetDuration(skeletonType, fallback: 1));
        (applyGravity, scaleXZ) = (true, 1);
    }

    void Keep(AnimationsContainer? animations)
    {
        if (animations != currentAnim)
            Play(currentAnim = animations);
    }
}
