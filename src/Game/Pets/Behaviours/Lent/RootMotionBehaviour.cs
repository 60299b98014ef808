namespace Wishnook.Game.Pets;

/// <summary>A behaviour that lets its animations move the pet, at a scale and with gravity if it likes.</summary>
public abstract class RootMotionBehaviour : PetBehaviour
{
    const float FallAcceleration = 10;

    public bool applyRootMotion, applyGravity;
    public float scaleXZ = 1, scaleY = 1;

    float gravity;

    /// <summary>A velocity on top of the animation's.</summary>
    protected virtual Vector3 Push => Vector3.Zero;

    public override void OnAnimatorMoveCallback()
    {
        if (!applyRootMotion)
            return;
        // With the collider off nothing falls, and the fall speed waits for it to come back on.
        if (pet.Enabled)
            gravity = applyGravity && !pet.IsGrounded ? gravity + FallAcceleration * Time.Delta : 0;
        var fall = pet.Enabled ? gravity : 0;
        MovePet(RootMotion * new Vector3(scaleXZ, scaleY, scaleXZ) + (Push + Vector3.Down * fall) * Time.Delta);
        pet.Entity.Rotation = controller.anim.RootRotation;
    }
}
