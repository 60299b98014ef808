/*
 * Swings one part of the toy between a raised and a lowered angle. Apply raises it through
 * SetTargetState, which replaces whatever turn is running. IsTargetActive becomes true only when
 * the raising tween ends, so CanApply still accepts an item while the target is on its way up.
 */
namespace Wishnook.Game.Devices;

/// <summary>The player raises it, and a pet knocks it down again.</summary>
public sealed class TrainingAttackTarget : InterfaceApplyItem
{
    /// <summary>The part that turns.</summary>
    public Entity attackTarget = null!;

    public Vector3 rotationTargetReady, rotationTargetDisabled;
    public float activateDuration = 1, deactivateDuration = 0.2f;

    [Transient] Tween? turning;

    public event Action? onStruck;

    /// <summary>Fully raised.</summary>
    public bool IsTargetActive { get; private set; }

    public override bool CanApply(Item? item) => !IsTargetActive;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (!IsTargetActive)
            SetTargetState(true);
    }

    public void SetTargetState(bool status)
    {
        // Without this, two tweens would drive one rotation, and a raise cut short could still set
        // IsTargetActive after the target was lowered.
        turning?.Kill();
        if (status)
        {
            turning = Turn(rotationTargetReady, activateDuration, Ease.OutBack).OnComplete(() => IsTargetActive = true);
            return;
        }

        // Cleared before the fall starts, so the target can be raised again while it is still
        // going down.
        IsTargetActive = false;
        turning = Turn(rotationTargetDisabled, deactivateDuration, Ease.InCubic);
    }

    public void PlayAttackSound()
    {
        PlaySound(AudioClipID.hit_dummy);
        onStruck?.Invoke();
    }

    protected override void OnStart() => attackTarget.LocalAngles = rotationTargetDisabled;

    Tween Turn(Vector3 angles, float seconds, Curve ease) => attackTarget.TweenLocalRotation(Quaternion.Euler(angles), seconds).Eased(ease);
}
