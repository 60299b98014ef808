namespace Wishnook.Game.Wishes;

/// <summary>The pet waits at the start for a rival, and then runs one lap. The rival runs it under a silent wish of this class.</summary>
public sealed class PetRaceWish : Wish
{
    const float SteeringRate = 10;

    /// <summary>The rival's: it has no place of its own, and starts where it was put.</summary>
    public bool slave;

    Waypoints? waypoints;
    Vector3 targetDir;

    public bool IsWaitingForRival => IsCalling && waypoints is null;

    public void StartNow(Waypoints wps) => waypoints = wps;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((PetRaceWish)instance).slave = slave;
    }

    public override void InitWish()
    {
        if (!slave)
        {
            base.InitWish();
            return;
        }

        TryStartHere();
        condition.DropPath();
    }

    public override bool IsValid(PetBehaviourCondition condition) => slave || base.IsValid(condition);

    public override void Enter()
    {
        base.Enter();
        if (slave)
            StayPut();
    }

    // A rival that is carried off could only run at the track from wherever it is put down.
    public override void Break()
    {
        base.Break();
        if (slave && state == WishState.Breaked)
            Destroy();
    }

    public override void OnAnimatorMoveCallback()
    {
        if (!applyRootMotion)
            return;
        base.OnAnimatorMoveCallback();
        TurnToward(Quaternion.Look(targetDir), SteeringRate);
    }

    protected override IEnumerator WaitAtPoint()
    {
        if (!slave)
            DeviceAtPoint<RaceWishSettings>()?.firstWish = this;
        Activated();
        while (IsWaitingForRival)
            yield return null;
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        applyRootMotion = applyGravity = true;
        OnEnd(() => pet.IfAlive()?.Enabled = !IsHeld);
        Run();
        var firstPoint = AimAtNextPoint();
        for (var nextPoint = firstPoint; nextPoint is not null;)
        {
            yield return null;
            var passed = nextPoint;
            nextPoint = AimAtNextPoint();
            if (nextPoint == passed)
                continue;
            if (nextPoint == firstPoint)
                break;
            if (passed.Get<JumpParameters>() is { } jump)
                yield return Jump(jump);
        }

        if (slave)
            yield break;
        PlaySound(AudioClipID.racing_finish);
        DeviceAtPoint<RaceWishSettings>()?.AnnounceWinner();
    }

    Entity? AimAtNextPoint()
    {
        targetDir = (waypoints!.Next(Entity.Position, out var point) - Entity.Position).Flat.Normalized;
        return point;
    }

    void Run()
    {
        Play(anim);
        scaleXZ = 1;
        scaleY = 1;
        pet.Enabled = true;
    }

    IEnumerator Jump(JumpParameters jump)
    {
        Play(jump.jumpAnim);
        scaleXZ = jump.xzscale;
        scaleY = jump.yScale;
        pet.Enabled = false;
        yield return Pause(jump.duration);
        Run();
    }
}
