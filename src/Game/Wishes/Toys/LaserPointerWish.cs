namespace Wishnook.Game.Wishes;

/// <summary>The pet waits where it stands for the laser's dot to come near, and chases it. The pointer also starts it, silently.</summary>
public sealed partial class LaserPointerWish : Wish
{
    /// <summary>The dot fulfils the wish within the first distance, and is chased within the second.</summary>
    public float satisfyRadius = 2, detectionRadius = 4;

    /// <summary>A jump that moves the pet less than this has failed.</summary>
    public float jumpStuckDiff = 0.1f;

    /// <summary>The seconds of unbroken chase after which the pet has had enough.</summary>
    public float attackTimer = 5;

    public AnimationsContainer jumpAnim = null!, turnLeftAnim = null!, turnRightAnim = null!, grabLaser = null!, grabLaserFail = null!;

    LaserPointer? pointer;

    public override bool CanActivate => silent || base.CanActivate;

    float DotDistance => Vector3.Distance(Entity.Position, pointer!.LaserPointPosition);

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (LaserPointerWish)instance;
        (wish.satisfyRadius, wish.detectionRadius) = (satisfyRadius, detectionRadius);
        (wish.jumpStuckDiff, wish.attackTimer) = (jumpStuckDiff, attackTimer);
        wish.jumpAnim = jumpAnim;
        wish.turnLeftAnim = turnLeftAnim;
        wish.turnRightAnim = turnRightAnim;
        (wish.grabLaser, wish.grabLaserFail) = (grabLaser, grabLaserFail);
    }

    public override void InitWish()
    {
        pointer = World.Find<LaserPointer>();
        TryStartHere(pointer is not null && IsOnFloor);
    }

    /// <summary>Has the pet leave off whatever it was doing of its own accord.</summary>
    public void StartNow()
    {
        condition.DropPath();
        condition.idleTimer = 0;
    }

    public override void Enter()
    {
        base.Enter();
        if (!running)
            return;
        runner = new(ai);
        attackTimerCounter = attackTimer;
        StayPut();
        PlayWishSound();
    }

    public override void Exit()
    {
        base.Exit();
        runner?.Straighten();
    }

    // Nobody has heard of a silent wish, so nobody would come back with the pointer to fulfil it.
    protected override void Update()
    {
        if (silent && pointer is { IsOn: false } && !IsDone())
            WishesManager.Instance.WishIsNotValid(this, failWish: false, returnoPool: false);
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        while (IsCalling && !(pointer!.IsOn && DotDistance <= satisfyRadius))
        {
            if (!IsOnFloor)
                condition.teleporting = true;
            yield return null;
        }

        Satisfied();
    }
}
