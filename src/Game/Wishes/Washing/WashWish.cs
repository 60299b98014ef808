/*
 * Soils the pet on open floor, frees it to be carried, and calls until it is clean. WishJob then
 * plays a turn and a jump before the splash and the shaking. AnnounceExit is both registered with
 * OnEnd and called from Exit, so listeners of onExit must cope with hearing it twice.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet gets muddy on open floor, and waits there to be carried to the bath.</summary>
public sealed class WashWish : WashingWish
{
    const float TurningScaleY = 0.6f;

    public AnimationsContainer? turnAnim;
    public AnimationsContainer jumpAnim = null!;
    public float jumpScaleY = 1, jumpScaleXZ = 1;

    readonly OpenFloor floor = new();

    public event Action? onExit;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (WashWish)instance;
        wish.turnAnim = turnAnim;
        wish.jumpAnim = jumpAnim;
        wish.jumpScaleY = jumpScaleY;
        wish.jumpScaleXZ = jumpScaleXZ;
    }

    public override void InitWish()
    {
        if (TryStartHere(dirty is not null))
            OnEnd(AnnounceExit);
    }

    // Once it is fulfilled, it must not be cut off for having jumped out near a place.
    public override bool IsValid(PetBehaviourCondition condition) =>
        (IsDone() || floor.IsClearOfPlaces(Entity.Position)) && !IsHeld && (wasActivated || IsOnFloor);

    public override void Enter()
    {
        base.Enter();
        StayPut();
        applyGravity = true;
    }

    public override void Exit()
    {
        base.Exit();
        soaped = false;
        AnnounceExit();
    }

    // Being carried is part of it.
    protected override void OnHands(Item taken) => taken.onTake -= OnHands;

    protected override IEnumerator WaitAtPoint()
    {
        yield return GetDirty();
        // The spot is left only after GetDirty has finished, so it appears with the mud and not
        // before.
        LeaveDirt();
        ReleasePet();
        yield return CallUntilClean();
    }

    protected override IEnumerator WishJob()
    {
        // The pet component stays off through the turn and the jump, while root motion moves it;
        // Splash turns it on again.
        pet.Enabled = false;
        applyRootMotion = true;
        scaleY = TurningScaleY;
        Play(turnAnim);
        yield return Pause(DurationOf(turnAnim));

        Play(jumpAnim);
        (scaleXZ, scaleY) = (jumpScaleXZ, jumpScaleY);
        yield return Pause(DurationOf(jumpAnim));

        // Put back before the splash, or the jump's scales would carry on into the shaking.
        scaleXZ = scaleY = 1;
        yield return Splash();
        yield return Pause(DurationOf(shakingAnim));
    }

    /// <summary>
    /// A missing container gives 0, as does the fallback, so a wish without a turn animation goes
    /// on to the jump without a timed pause.
    /// </summary>
    float DurationOf(AnimationsContainer? animations) => animations?.GetDuration(skeletonType, fallback: 0) ?? 0;

    void AnnounceExit() => onExit?.Invoke();
}
