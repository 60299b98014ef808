/*
 * Carries out the fight once AwaitBoth has seen both pets in place: Brawl makes them jump, raises
 * the cloud during the jump and hides them when it ends. Setting petsInPosition, and later
 * fightFx, lets WaitAtPoint move on. EndBrawl can run at any stage and more than once, because it
 * checks what is alive, hidden or held before touching it.
 */
namespace Wishnook.Game.Wishes;

// The cloud, and the two pets' time in it.
public sealed partial class StopFightWish
{
    const float SprayTargetRadius = 0.75f;

    ParticleSystem? fightFx;
    WaterSprayTrigger? waterSprayTrigger;
    Routine? hurting;
    bool holdsFighters;

    IEnumerator Brawl()
    {
        // Read before the jump moves anyone. Both pets are put back at this one height once they
        // are hidden, so neither reappears in mid-air.
        var groundHeight = Entity.Position.Y;
        petsInPosition = true;
        JumpIn(jumpAnimation);
        aggressorWish!.JumpIn(jumpAnimation);
        yield return Wait.Seconds(fightFxDelay);

        RaiseCloud();
        yield return Wait.Seconds(jumpAnimationDuration - fightFxDelay);

        applyRootMotion = aggressorWish.applyRootMotion = false;
        foreach (var fighter in fighters)
        {
            fighter.SetInvisible();
            fighter.colliders.ForEach(collider => collider.Enabled = false);
            fighter.Entity.Position = fighter.Entity.Position with { Y = groundHeight };
        }
    }

    void RaiseCloud()
    {
        fightFx = fightFxTemplate.Instantiate(null);
        fightFx.Entity.Position = Vector3.Lerp(fighters[0].Entity.Position, fighters[1].Entity.Position, 0.5f);
        var trigger = fightFx.Require<PlayerTrigger>();
        trigger.OnEnter += StartHurting;
        trigger.OnExit += StopHurting;
    }

    void PlaceSprayTarget(Vector3 position)
    {
        var target = new Entity("WaterSprayTriger") { Position = position, Layer = Layers.Interactable };
        target.Add(new SphereCollider { IsTrigger = true, Radius = SprayTargetRadius });
        waterSprayTrigger = target.Add(new WaterSprayTrigger { interactableName = triggerLocKey });
        waterSprayTrigger.SetStopFightWish(this);
    }

    void StartHurting(Collider player)
    {
        // Coming back in replaces the old loop; otherwise two would run, and only the newer could
        // be stopped.
        hurting?.Stop();
        hurting = StartRoutine(Hurt());
    }

    void StopHurting(Collider player) => hurting?.Stop();

    IEnumerator Hurt()
    {
        while (true)
        {
            PlayerDamageVFX.Instance.Show();
            yield return Wait.Seconds(damageFxDuration + damageFxDelay);
        }
    }

    // Only a change is passed on: before the fight, either pet may be busy with something else.
    void SetFightersBusy(bool busy)
    {
        if (holdsFighters == busy)
            return;
        holdsFighters = busy;
        foreach (var fighter in fighters)
            fighter.IfAlive()?.Require<Item>().busy = busy;
    }

    void EndBrawl()
    {
        // Brawl runs inside this routine. With the default times the spray can land in the 0.7
        // seconds between cloud and hiding, and the pets must not vanish after the fight has
        // ended.
        detection?.Stop();
        waterSprayTrigger.IfAlive()?.Entity.Destroy();
        if (fightFx.IfAlive()?.Get<PlayerTrigger>() is { } trigger)
        {
            trigger.OnEnter -= StartHurting;
            trigger.OnExit -= StopHurting;
            fightFx!.Stop();
        }

        // This has to precede SetFightersBusy(false), which clears the holdsFighters flag read
        // here. Without a hold, a pet hidden for some other reason is left alone.
        foreach (var fighter in fighters.Where(fighter => fighter.IsAlive() && !fighter.isVisible && holdsFighters))
        {
            fighter.SetVisible();
            fighter.colliders.ForEach(collider => collider.Enabled = true);
        }

        SetFightersBusy(false);
    }
}
