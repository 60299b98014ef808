namespace Wishnook.Game.Wishes;

/// <summary>The pet waits by the pool to be put on the mattress, rides it round, and jumps ashore.</summary>
public sealed class PoolMattressWish : Wish
{
    const float TurnSeconds = 2, JumpSeconds = 0.75f, FallSeconds = 0.5f;

    public AnimationsContainer turnAnim = null!, jumpAnim = null!;

    // The tour is on.
    bool wait;

    public bool IsOnMattress { get; private set; }

    public override int priority => BehaviourPriority.PoolMattressWish;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (PoolMattressWish)instance;
        (wish.turnAnim, wish.jumpAnim) = (turnAnim, jumpAnim);
    }

    public override bool IsValid(PetBehaviourCondition condition) => IsOnMattress || base.IsValid(condition);

    public override void Enter()
    {
        base.Enter();

        // Leaving the hands has switched the collider on again.
        if (IsOnMattress && running)
            pet.Enabled = false;
    }

    /// <summary>After the mattress has seated the pet.</summary>
    public void PutOnMattress()
    {
        IsOnMattress = true;
        wait = true;
        pet.Enabled = false;
        condition.teleporting = false;
        OnEnd(() => pet.IfAlive()?.Enabled = true);
        HoldPet();
        condition.DropPath();
        StayPut();
    }

    /// <summary>The tour is over.</summary>
    public void Complete() => wait = false;

    protected override IEnumerator PrepareAtPoint()
    {
        if (!IsOnMattress)
            yield return base.PrepareAtPoint();
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        while (IsCalling && !IsOnMattress)
            yield return null;
        if (!IsCalling)
            yield break;
        Satisfied();
        Play(anim);
    }

    protected override IEnumerator WishJob()
    {
        while (wait)
            yield return null;
        (pet.Enabled, applyRootMotion) = (false, true);
        Play(turnAnim);
        yield return Pause(TurnSeconds);
        Play(jumpAnim);
        yield return Pause(JumpSeconds);
        pet.Enabled = applyGravity = true;
        yield return Pause(FallSeconds);
    }
}
