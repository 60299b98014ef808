/*
 * Keeps a pet up on the geyser until the cork is in. WaitAtPoint switches off gravity, locks the
 * geyser, starts the looping sound and lifts the pet; WishJob brings gravity back and lowers it to
 * wishPoint. Both WaitAtPoint and Exit call LeaveGeyser, where isPetOnGeyser makes sure the lock
 * and the sound are released only once.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The geyser lifts the pet, and keeps it up there until the player puts the cork in.</summary>
public sealed class GeyserStuckWish : Wish
{
    const float RecoveringSeconds = 2;

    public AnimationsContainer? landingAnim;

    Tween? changePetPosition;
    bool isPetOnGeyser;
    int soundId;

    /// <summary>
    /// Kept after the first find; until one is found, each access searches again.
    /// </summary>
    Geyser? geyser => field ??= World.Find<Geyser>();

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((GeyserStuckWish)instance).landingAnim = landingAnim;
    }

    public override bool CanInteract(Item? item) => false;

    public override void Apply(Item? item, IItemHolder holder) { }

    public override void Exit()
    {
        // Cut short, it must leave neither the geyser spouting for good nor the pet in the air.
        changePetPosition?.Kill(complete: !IsHeld);
        // Must run before LeaveGeyser clears the flag. A held pet stays with the hand, so its
        // tween is not completed either.
        if (isPetOnGeyser && !IsHeld)
            Entity.Position = geyser!.wishPoint.Entity.Position;
        LeaveGeyser();
        base.Exit();
    }

    protected override IEnumerator WaitAtPoint()
    {
        pet.Enabled = applyGravity = false;
        if (!geyser!.IsSpouting)
            geyser.EnableGeyser();
        geyser.SetLockedWishStatus(isPetOnGeyser = true);
        soundId = SoundManager.Instance.PlaySound(AudioClipID.water_flow, loop: true, geyser.Entity);
        MoveTo(geyser.petOnGeyserTransform);
        Activated();
        Play(anim);
        while (IsCalling && !geyser.IsCorkInPlace)
            yield return null;
        LeaveGeyser();
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        applyGravity = true;
        MoveTo(geyser!.wishPoint.Entity);
        Play(landingAnim);
        yield return Pause(RecoveringSeconds);
    }

    void MoveTo(Entity place)
    {
        // The cork may go in during the lift, and two tweens would then pull at one position.
        changePetPosition?.Kill();
        changePetPosition = Entity.TweenPosition(place.Position, geyser!.vfxScaleDuration);
    }

    void LeaveGeyser()
    {
        if (!isPetOnGeyser)
            return;
        geyser!.SetLockedWishStatus(isPetOnGeyser = false);
        SoundManager.Existing?.StopSound(soundId);
    }
}
