namespace Wishnook.Game.Player;

public sealed partial class TakeItemAbility
{
    const float TossSpeed = 3;
    const float ThrowClipSpeed = 2;
    const float HeadStart = 0.5f;
    const float PetSearchRadius = 0.99f;

    // A little less than the body's radius, so that a cast from the eye never starts inside a wall.
    const float ReleaseClearance = 0.28f;

    public Entity cam = null!;
    public float maxThrowSpeed = 25;

    readonly List<Hit> hits = [];

    static void Fling(RigidBody? body, Vector3 velocity)
    {
        if (body is not null)
        {
            body.IsKinematic = false;
            body.Velocity = velocity;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    void Throw(float speed, bool triggerEvent)
    {
        if (animating || currentItem is not { canThrow: true } item)
            return;
        if (item.throwAnim is not { } animation)
        {
            Finish();
            return;
        }

        ResetIK();
        var release = new PlayerAnimatorController.Callback(HandsEvents.Throw, () => DoThrow(speed, triggerEvent));
        Play(animation, ThrowClipSpeed, item, Finish, release);

        void Finish()
        {
            animating = false;
            ResetIK();
            rightHandIK.SetParent(targetsParent);
            leftHandIK.SetParent(targetsParent);
            if (currentItem == item)
                DoThrow(speed, triggerEvent);
        }
    }

    void DoThrow(float speed, bool triggerEvent)
    {
        if (currentItem is not { } item)
            return;
        if (speed != 0 && !IsPet(item))
        {
            ThrowAimed(item);
        }
        else
        {
            Detach(item);
            Fling(item.Get<RigidBody>(), (Entity.Forward + Vector3.Up) * speed);
        }

        (currentItem, anim.fingersLayerWeight) = (null, 0);
        item.Throwed(speed > 0 ? Entity.Forward : Vector3.Down);
        if (triggerEvent)
            Events<GameEvents>.Invoke<Item>(GameEvents.OnItemThrown, item);
    }

    void ThrowAimed(Item item)
    {
        var direction = (Entity.Forward + Vector3.Up * 0.5f).Normalized;
        var aim = FindAim();
        item.Entity.Position += direction * HeadStart;
        Detach(item);
        var velocity = aim is var (point, distance)
            ? ThrowArc.Velocity(point - item.Entity.Position, distance, maxThrowSpeed)
            : direction * ThrowArc.FreeSpeed;
        foreach (var body in item.Entity.GetAllInChildren<RigidBody>())
            Fling(body, velocity);
    }

    /// <summary>Above and ahead of the nearest pet in view, or else whatever is under the crosshair.</summary>
    (Vector3 Point, float Distance)? FindAim()
    {
        var origin = cam.Position + cam.Forward * HeadStart;
        Casts.SphereAll(origin, PetSearchRadius, cam.Forward, float.PositiveInfinity, LayerMask.All, hits);
        foreach (var hit in hits)
        {
            if (!hit.Entity.IsUnder(rootTransform) && hit.Entity.GetInParents<Pet>()?.Entity is { } pet)
                return (pet.Position + pet.Forward + Vector3.Up, hit.Distance);
        }

        // Doors and rooms have large unseen triggers, and furniture its guards against the eye, which a throw should not stop at.
        Casts.RayAll(origin, cam.Forward, float.PositiveInfinity, LayerMask.All.Without(Layers.EyeGuard), hits, triggers: false);
        foreach (var hit in hits)
        {
            if (!hit.Entity.IsUnder(rootTransform))
                return (hit.Point, hit.Distance);
        }

        return null;
    }

    // The hands reach through walls and furniture; what they let go of stays on the player's side.
    void Detach(Item item)
    {
        item.Entity.SetParent(null);
        var reach = item.Entity.Position - cam.Position;
        if (Casts.Sphere(cam.Position, ReleaseClearance, reach, reach.Length(), Layers.Obstacles, out var hit, triggers: false))
            item.Entity.Position = cam.Position + reach.Normalized * hit.Distance;
    }
}
