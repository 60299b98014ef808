/*
 * Stages a fight from challenge to clean-up. InitWish picks a partner, forces the aggressor's wish
 * on it at a point opposite, and starts AwaitBoth, which polls until both pets are in place and
 * then runs Brawl. WaitAtPoint meanwhile waits for the cloud, puts the spray target in it and
 * hisses until the spray lands, the calling ends or a pet is missing. ClearUp, registered through
 * OnEnd, destroys what the fight has made.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet picks a fight with one that has no wish, and the two brawl in a cloud until the player sprays it.</summary>
public sealed partial class StopFightWish : FighterWish, IAppropriatenessProvider<PointOfInterest>
{
    public StopFightAggressorWish aggressorWishTemplate = null!;

    /// <summary>The cloud. It carries a <see cref="PlayerTrigger"/>.</summary>
    public ParticleSystem fightFxTemplate = null!;

    public float fightDistance = 0.5f, detectionTick = 0.5f, jumpAnimationDuration = 1, fightFxDelay = 0.3f;
    public float damageFxDuration = 0.5f, damageFxDelay = 1.5f;
    public AnimationsContainer jumpAnimation = null!;
    public string triggerLocKey = "Interactive_Items/wish_pet_fight";

    StopFightAggressorWish? aggressorWish;
    PointOfInterest? aggressorPoi;
    Pet[] fighters = [];
    Routine? detection;
    bool petsInPosition, isSprayApplied;

    bool HasPartner => aggressorWish.IsAlive() && aggressorWish.Entity.IsActive;

    bool BothAreThere => OnPosition && HasPartner && aggressorWish!.OnPosition;

    /// <summary>
    /// Copies the settings from this template to the wish that will run. A setting added to the
    /// class needs a line here too, or the running wish keeps its default.
    /// </summary>
    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (StopFightWish)instance;
        wish.aggressorWishTemplate = aggressorWishTemplate;
        wish.fightFxTemplate = fightFxTemplate;
        wish.triggerLocKey = triggerLocKey;
        wish.fightDistance = fightDistance;
        wish.detectionTick = detectionTick;
        wish.jumpAnimationDuration = jumpAnimationDuration;
        wish.fightFxDelay = fightFxDelay;
        wish.damageFxDuration = damageFxDuration;
        wish.damageFxDelay = damageFxDelay;
        wish.jumpAnimation = jumpAnimation;
        (wish._repeatWishSoundDuration, wish._defaultRepeatAudioClipIDS) = (_repeatWishSoundDuration, _defaultRepeatAudioClipIDS);
    }

    public override void InitWish()
    {
        // The search for a pet without a wish also rules out this one, which carries the present
        // wish.
        var anotherPets = WishesManager.Instance.GetFreeCharacters(includeWithNotActiveWishes: false)
            .OfType<Pet>()
            .Where(other => other.Entity.IsActive && other.Get<Wish>() is null)
            .ToList();
        // TryStartAt comes last because it has an effect: it must not run when there is no partner
        // or the pet is off the floor.
        if (anotherPets.Count == 0 || !IsOnFloor || !TryStartAt(PointOfInterest.GetRandom(this, template)))
            return;
        Challenge(Rng.Pick(anotherPets));
        OnEnd(ClearUp);
        detection = StartRoutine(AwaitBoth());
    }

    /// <summary>
    /// Refusing points whose behaviour is a wish also keeps out the opposite point that Challenge
    /// makes for another fight.
    /// </summary>
    public bool IsAppropriate(PointOfInterest point) => point is { behaviour: not Wish, level: 0 } && point.IsVacant(Entity);

    public void OnSprayApplied() => isSprayApplied = true;

    // A hand that was already closing on the pet may still pluck it out of the jump.
    protected override void OnHands(Item taken)
    {
        base.OnHands(taken);
        if (petsInPosition && !IsDone())
            CallOff();
    }

    protected override IEnumerator WaitAtPoint()
    {
        while (!petsInPosition)
            yield return null;
        Activated();
        while (fightFx is null)
            yield return null;
        PlaceSprayTarget(fightFx.Entity.Position);
        // Starting at zero makes the first hiss immediate; each later one waits until
        // _repeatWishSoundDuration has run down.
        for (var hissTimer = 0f; !isSprayApplied && IsCalling && BothAreThere; hissTimer -= Time.Delta)
        {
            if (hissTimer <= 0)
            {
                PlaySound(AudioClipID.cat_fight_hiss);
                hissTimer = _repeatWishSoundDuration;
            }

            yield return null;
        }

        // The pets are made visible and released first, so that the partner's run, which clearing
        // its waiting flag sets off, can be seen.
        EndBrawl();
        aggressorWish!.waiting = false;
        Satisfied();
    }

    protected override IEnumerator WishJob() => RunOff();

    void Challenge(Pet anotherPet)
    {
        var place = poi!.Entity;
        // With the default distance, a place at the origin facing (0, 0, 1) gets its opposite at
        // (0, 0, 0.5), facing (0, 0, -1).
        var opposite = new Entity("AgressorPoi") { Position = place.Position + place.Forward * fightDistance, Forward = -place.Forward };
        // The point is set on the template, whose SetupWish hands it to the partner's instance, so
        // this must happen before the wish is forced.
        aggressorWishTemplate.FightPoint = aggressorPoi =
            opposite.Add(new PointOfInterest { behaviour = aggressorWishTemplate, allowRandomSelect = false });
        WishesManager.Instance.SetupWishForced(aggressorWishTemplate, anotherPet);
        (fighters, aggressorWish) = ([Require<Pet>(), anotherPet], anotherPet.Get<StopFightAggressorWish>());
    }

    // Both must be there at two checks running, and cannot be taken in between.
    IEnumerator AwaitBoth()
    {
        // If both arrive during the first 0.5 second tick, that check only sets wereThere; the
        // next pass marks them busy, and the check at 1 second starts the brawl. A pet that leaves
        // in between resets the count, while a lost partner calls the wish off.
        for (var wereThere = false; ; wereThere = BothAreThere)
        {
            SetFightersBusy(wereThere);
            yield return Wait.Seconds(detectionTick);
            if (wereThere && BothAreThere)
                break;
            if (HasPartner)
                continue;
            CallOff();
            yield break;
        }

        yield return Brawl();
    }

    void CallOff() => WishesManager.Instance.WishIsNotValid(this, failWish: false, returnoPool: false);

    void ClearUp()
    {
        // Goes first, since it needs the cloud's trigger alive to take its handlers off.
        EndBrawl();
        fightFx.IfAlive()?.Entity.Destroy();
        aggressorPoi.IfAlive()?.Entity.Destroy();
        aggressorWish.IfAlive()?.Destroy();
    }
}

public sealed class StopFightChecker : HeldItemChecker<WaterSpray>;
