namespace Wishnook.Game.Devices;

/// <summary>Rests and spouts by turns. The cork stops it at once, and the next spout throws the cork out.</summary>
public sealed class Geyser : InterfaceApplyItem
{
    /// <summary>Whether it starts by itself when its rest is over.</summary>
    public bool isAutoEnable;

    /// <summary>In seconds; a rest is always shorter than the maximum.</summary>
    public int idleTimeMin = 45, idleTimeMax = 60, workTime = 10;

    public float vfxScaleDuration;

    /// <summary>The spout, which is scaled to show it.</summary>
    public Entity geyserVfxTransform = null!;

    /// <summary>Where a pet waits beside it, and comes down again.</summary>
    public PointOfInterest wishPoint = null!;

    public Entity petOnGeyserTransform = null!, geyserCorkTransform = null!;
    public Vector3 corkPushMightVector;

    GeyserCork? cork;
    Tween? geyserTween;
    float timer;
    bool isLockedByWish;

    public bool IsSpouting { get; private set; }
    public bool IsCorkInPlace => cork is not null;

    int IdleTime => Rng.Range(idleTimeMin, idleTimeMax);

    public override bool CanApply(Item? item) => item is GeyserCork;

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        if (item is not GeyserCork plug)
            return;
        (cork = plug).SetItemInGeyser();
        (plug.Entity.Position, plug.Entity.Rotation) = (geyserCorkTransform.Position, Quaternion.Identity);
        PlaySound(AudioClipID.groundfall);
        DisableGeyser();
    }

    public void EnableGeyser()
    {
        // First, because the end of a shrink hides the spout.
        geyserTween?.Kill(complete: true);
        IsSpouting = geyserVfxTransform.ActiveSelf = true;
        geyserTween = geyserVfxTransform.TweenScale(Vector3.One, vfxScaleDuration);
        timer = workTime;
        cork?.RemoveItemFromGeyser(corkPushMightVector);
        cork = null;
    }

    public void DisableGeyser()
    {
        IsSpouting = false;
        geyserTween?.Kill(complete: true);
        geyserTween = geyserVfxTransform.TweenScale(Vector3.Zero, vfxScaleDuration).OnComplete(() => geyserVfxTransform.ActiveSelf = false);
        timer = IdleTime;
    }

    /// <summary>While it is locked, its timer stands still.</summary>
    public void SetLockedWishStatus(bool status) => isLockedByWish = status;

    protected override void OnCreate() => (geyserVfxTransform.LocalScale, geyserVfxTransform.ActiveSelf) = (new(1, 0, 1), false);

    protected override void Update()
    {
        if (!isLockedByWish)
            timer -= Time.Delta;
        if (timer > 0)
            return;
        if (IsSpouting)
            DisableGeyser();
        else if (isAutoEnable)
            EnableGeyser();
    }
}
