/*
 * Makes a pet wait for a clean tray, claim it and soil it. WaitAtPoint stores the tray that the
 * later steps share. SoilTray is then called either by the animation's "Poo" event or by
 * WalkThrough, depending on useAnimationEvents.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet waits until the litter tray is clean, and then uses it.</summary>
public sealed class TrayWish : Wish
{
    const float SteppingSeconds = 0.75f, SquattingSeconds = 0.5f;

    /// <summary>The animation does it all, and its "Poo" event soils the tray. Otherwise the wish walks the pet through it.</summary>
    public bool useAnimationEvents = true;

    public AnimationsContainer? moveAnim;

    PetTray? tray;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (TrayWish)instance;
        (wish.useAnimationEvents, wish.moveAnim) = (useAnimationEvents, moveAnim);
    }

    public override void OnAnimationEvent(AnimationEvent evnt)
    {
        if (evnt.Text == "Poo")
            SoilTray();
    }

    public override void Apply(Item? item, IItemHolder holder)
    {
        // Empty hands and the scoop are let pass; any other item offends the pet.
        if (item is not (null or Scoop))
            TakeOffence(item);
    }

    public override void Done()
    {
        base.Done();
        if (tray is not { IsPooActive: true })
            Log.Error("??? NO POO !!!");
    }

    protected override IEnumerator WaitAtPoint()
    {
        tray = DeviceAtPoint<PetTray>()!;
        // Registered before the pet calls, so that a wish that ends while waiting frees the tray
        // too.
        OnEnd(FreeTray);
        Activated();
        while (IsCalling && !tray.TryGetReady())
            yield return null;
        // The loop also ends when the pet stops calling. The tray must then not be claimed, nor
        // the wish satisfied.
        if (!IsCalling)
            yield break;
        tray.StartFillUp();
        Satisfied();
    }

    protected override IEnumerator WishJob() => useAnimationEvents ? base.WishJob() : WalkThrough();

    IEnumerator WalkThrough()
    {
        Play(moveAnim);
        yield return StepForward(speed: 2);
        Play(anim);
        yield return Pause(SquattingSeconds);
        SoilTray();
        yield return Pause(SquattingSeconds);
        yield return StepForward(speed: 1);
    }

    /// <summary>
    /// Covers about speed times SteppingSeconds: 1.5 units at speed 2 and 0.75 at speed 1. The last
    /// frame is not cut short, so it can go slightly further.
    /// </summary>
    IEnumerator StepForward(float speed)
    {
        for (var left = SteppingSeconds; left > 0; left -= Time.Delta)
        {
            MovePet(Entity.Forward * speed * Time.Delta);
            yield return null;
        }
    }

    void SoilTray()
    {
        PlaySound(AudioClipID.cat_poop);
        tray?.FillUp();
    }

    void FreeTray() => tray.IfAlive()?.SetFree();
}

public sealed class PetTrayChecker : HeldItemChecker<Scoop>;
