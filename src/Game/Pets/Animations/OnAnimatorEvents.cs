namespace Wishnook.Game.Pets;

/// <summary>Receives the root-motion step on the pet's model, and passes it on unless a warp is due.</summary>
public sealed class OnAnimatorEvents : Component
{
    public Animator anim = null!;

    /// <summary>Moves the model itself instead of passing the step on.</summary>
    public bool simpleRootMotion;

    public Vector3? warpPoint;

    public event Action? onAnimatorMove;

    protected override void OnEnable() => anim.RootMotion += OnAnimatorMove;

    protected override void OnDisable() => anim.RootMotion -= OnAnimatorMove;

    void OnAnimatorMove()
    {
        if (warpPoint is { } point)
            Warp(point);
        else if (simpleRootMotion)
            (Entity.Position, Entity.Rotation) = (anim.RootPosition, anim.RootRotation);
        else
            onAnimatorMove?.Invoke();
    }

    void Warp(Vector3 point)
    {
        warpPoint = null;
        Entity.Parent!.Position = point;
        Events<GameEvents>.Invoke<Pet>(GameEvents.OnPetWarped, Entity.GetInParents<Pet>()!);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "teleport_triggered");
    }
}
