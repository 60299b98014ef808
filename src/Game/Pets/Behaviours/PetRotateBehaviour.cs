namespace Wishnook.Game.Pets;

/// <summary>Turns on the spot until the pet faces where walking or jumping asked it to.</summary>
public sealed class PetRotateBehaviour : PetBehaviour
{
    const float FixedTurnSpeed = 90;

    /// <summary>Turning right; <see cref="PetBehaviour.anim"/> is turning left.</summary>
    public AnimationsContainer? anim2;

    public bool useRootMotion = true;

    /// <summary>Degrees per second, on top of the animation's or the fixed turn.</summary>
    public float rotateSpeed = 90;

    int turningSide;

    public override bool IsValid(PetBehaviourCondition condition)
    {
        if (condition.targetRotation is { } direction
            && (direction.Length() < 0.001f || Vector3.Dot(direction.Normalized, pet.Entity.Forward) >= condition.rotateThreshold))
            condition.targetRotation = null;
        return condition.targetRotation is not null;
    }

    public override void Enter()
    {
        base.Enter();
        turningSide = Vector3.Dot(condition.targetRotation ?? default, pet.Entity.Right) >= 0 ? 1 : -1;
        Play(turningSide < 0 ? anim : anim2);
    }

    public override void OnAnimatorMoveCallback()
    {
        var speed = rotateSpeed + (useRootMotion ? 0 : FixedTurnSpeed);
        var facing = useRootMotion ? controller.anim.RootRotation : pet.Entity.Rotation;
        pet.Entity.Rotation = Quaternion.Yaw(turningSide * speed * Time.Delta) * facing;
    }
}
