namespace Wishnook.Game.Devices;

public sealed class TennisBall : Item
{
    public RigidBody rb => ItemRigidbody!;
}

/// <summary>Keeps one ball until a pet is there to fetch it, and then shoots it.</summary>
public sealed class TennisMachine : InterfaceApplyItem
{
    const float AimingSeconds = 0.5f;
    const float Loft = 0.5f;

    public float shootForce = 10;

    /// <summary>Where a loaded ball waits, and which way it flies.</summary>
    public Entity ballPlace = null!;

    /// <summary>Armed by the pet that waits for a ball.</summary>
    public bool canShoot;

    public event Action? onShot;

    public TennisBall? ball { get; private set; }

    public override bool IsAppropriateItem(Item? item) => item is TennisBall;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (ball is not null || item is not TennisBall loaded)
            return;
        ball = loaded;
        holder.Remove();
        loaded.Entity.TakePoseOf(ballPlace);

        // Busy also keeps it from being tidied away while it waits.
        loaded.busy = true;
        StartRoutine(Shoot(loaded));
        base.Apply(item, holder);
    }

    IEnumerator Shoot(TennisBall loaded)
    {
        Log.Info("Wait");
        while (!canShoot)
            yield return null;
        yield return Wait.Seconds(AimingSeconds);
        Log.Info("Shoot");
        (loaded.busy, loaded.rb.IsKinematic) = (false, false);
        loaded.rb.Velocity = shootForce * (ballPlace.Forward + Loft * Vector3.Up);
        ball = null;
        PlaySound(AudioClipID.throw_object);
        onShot?.Invoke();
    }
}
