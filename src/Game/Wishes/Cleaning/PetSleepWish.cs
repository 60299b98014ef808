/*
 * Lets a pet call until its bed is clean, then sleep in it. WaitAtPoint finds the bed and WishJob
 * uses it, so the wait has to come first. Both also work without a bed.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet waits until the bed is clean, sleeps in it, and leaves it dirty.</summary>
public sealed class PetSleepWish : Wish
{
    const float SleepSeconds = 7, SteppingSpeed = 0.5f;

    // For a bed that does not say where to lie.
    const float SettlingSeconds = 3.25f;

    public AnimationsContainer walkAnim = null!;

    PetBed? bed;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((PetSleepWish)instance).walkAnim = walkAnim;
    }

    protected override IEnumerator WaitAtPoint()
    {
        bed = DeviceAtPoint<PetBed>();
        Activated();
        // A missing bed gives null, which is not false, so the wait ends at once, just as for a
        // clean bed.
        while (bed?.IsClean() == false)
            yield return null;
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        var place = bed?.sleepingPoint;
        pet.Enabled = false;
        Play(walkAnim);
        yield return place is null ? Pause(SettlingSeconds) : GoToPoint(place.Position, SteppingSpeed);

        pet.Enabled = true;
        Play(anim);
        if (place is not null)
            yield return Look(place.Forward);
        bed?.snores.Play();
        // Registered as soon as the snores play, so that they also stop if the wish ends during
        // the pause.
        OnEnd(StopSnoring);
        yield return Pause(SleepSeconds);

        // On the normal path the snores stop here, before the walk back, not only at the end of
        // the wish.
        StopSnoring();
        bed?.Dirty(true);
        Play(walkAnim);
        yield return GoToPoint(poi!.Entity.Position, SteppingSpeed);
    }

    void StopSnoring() => bed.IfAlive()?.snores.Stop();
}

public sealed class PetSleepChecker : HeldItemChecker<VacuumCleaner>;
