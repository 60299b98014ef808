namespace Wishnook.Game.Devices;

/// <summary>A bucket that tips over when its cord is pulled, with anything or nothing in the hands.</summary>
public sealed class ColdShower : InterfaceApplyItem
{
    const string OnParameter = "IsOn";
    const float PourSeconds = 1;

    // The water follows the bucket by this much, at both ends of a pour.
    const float WaterLag = 0.5f;

    public Animator anim = null!;
    public Entity bucket = null!;

    /// <summary>The cord, which tips the other way so that it goes on hanging.</summary>
    public Entity robe = null!;

    public ParticleSystem waterVFX = null!;

    /// <summary>0 at rest and 1 tipped; the animator drives it.</summary>
    public float bucketRotation;

    public Vector3 bucketOffRotation, bucketOnRotation;

    Quaternion bucketOffQuat, bucketOnQuat, robeOnQuat;

    public bool running { get; private set; }

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (running)
            return;
        anim.SetBool(OnParameter, running = true);
        ScheduleManager.Instance.Schedule(this, WaterLag, StartWater);
        ScheduleManager.Instance.Schedule(this, PourSeconds, () => anim.SetBool(OnParameter, running = false));
        ScheduleManager.Instance.Schedule(this, PourSeconds + WaterLag, () => waterVFX.Entity.ActiveSelf = false);
    }

    protected override void OnStart()
    {
        bucketOffQuat = Quaternion.Euler(bucketOffRotation);
        bucketOnQuat = Quaternion.Euler(bucketOnRotation);
        robeOnQuat = Quaternion.Euler(-bucketOnRotation);
    }

    protected override void Update()
    {
        bucket.LocalRotation = Quaternion.Blend(bucketOffQuat, bucketOnQuat, bucketRotation);
        robe.LocalRotation = Quaternion.Blend(bucketOffQuat, robeOnQuat, bucketRotation);
    }

    void StartWater()
    {
        waterVFX.Entity.ActiveSelf = true;
        waterVFX.Play();
        PlaySound(AudioClipID.pool_wish_start, waterVFX.Entity);
    }
}
