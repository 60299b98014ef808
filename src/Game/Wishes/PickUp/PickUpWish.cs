namespace Wishnook.Game.Wishes;

/// <summary>A wish that the player fulfils by lifting the pet. It has no performance.</summary>
public abstract class PickUpWish : Wish
{
    /// <summary>Comes off the pet while it calls.</summary>
    public ParticleEffect? aura;

    Entity? shownAura;

    /// <summary>When false, lifting the pet only interrupts the wish.</summary>
    protected virtual bool LiftFulfils => IsCalling;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((PickUpWish)instance).aura = aura;
    }

    public override void Enter()
    {
        base.Enter();
        OnEnd(Restore);
    }

    public override void Exit()
    {
        base.Exit();
        Restore();
    }

    protected override void OnHands(Item taken)
    {
        if (!LiftFulfils)
        {
            base.OnHands(taken);
            return;
        }

        taken.onTake -= OnHands;
        Satisfied();
        Done();
    }

    /// <summary>Undoes whatever the wish did to the pet. It runs at every exit and at the end, so it must bear repeating.</summary>
    protected virtual void Restore()
    {
        shownAura.IfAlive()?.Destroy();
        shownAura = null;
    }

    protected void ShowAura()
    {
        if (aura is null)
            return;
        shownAura = Entity.AddChild("Aura", wishBubbleShift * 0.65f);
        shownAura.Add(new ParticleSystem { Effect = aura, PlayOnEnable = true });
    }

    /// <summary>Never ends by itself: <see cref="OnHands"/> finishes the wish.</summary>
    protected IEnumerator WaitToBeLifted()
    {
        ShowAura();
        while (true)
            yield return null;
    }

    /// <summary>Brings a pet that nobody lifted out of a spot that it could not walk out of.</summary>
    protected void ReturnToPoint()
    {
        pet.IfAlive()?.Enabled = !IsHeld;
        if (!IsHeld && poi.IsAlive())
            Entity.Position = poi.Entity.Position;
    }
}
