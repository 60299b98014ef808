namespace Wishnook.Game.Player;

// Wishes and devices stage the player by locks, which pull the body and the camera into place whatever the gates say.
public sealed partial class FirstPersonController
{
    const float LockEasing = 10;

    // Touching a wall is not being inside it.
    const float ProbeShare = 0.9f;

    readonly List<Collider> overlaps = [];
    Vector3? lockedPos, lockedHeight;
    Quaternion? lockedLook, lockedTilt;
    Vector3 lastFreePosition;
    int locksTaken, latestTimedLock;

    /// <summary>Each absent value frees its lock; the camera then goes back to its usual height.</summary>
    public void LockPosition(Vector3? pos, Vector3? look, float? height, float? tilt, bool colliderState)
    {
        if (characterController.Enabled)
            lastFreePosition = Entity.Position;
        else if (colliderState && IsInsideScenery())
            Entity.Position = lastFreePosition;

        locksTaken += pos is null && look is null ? 0 : 1;
        lockedPos = pos is { } place ? ShortOfWalls(place) : null;

        // The body stays upright: only the camera's pitch is ever put right again.
        lockedLook = look?.Flat.Normalized is { } ahead && ahead != Vector3.Zero ? Quaternion.Look(ahead) : null;
        lockedHeight = new(0, height ?? pivotHeight, 0);
        lockedTilt = tilt is { } pitch ? Quaternion.Euler(pitch, 0, 0) : null;
        characterController.Enabled = colliderState;
    }

    /// <summary>Takes the controls away and locks the player until the time is up or <paramref name="stoper"/> says so.</summary>
    public void ControllPlayer(
        float time, Action? onDone, Vector3? pos, Vector3? look, float? height, float? tilt, bool colliderState, Func<bool>? stoper = null)
    {
        movement.AddForbidder(this);
        rotation.AddForbidder(this);
        LockPosition(pos, look, height, tilt, colliderState);
        StartRoutine(ReleaseAfter(time, onDone, stoper));
    }

    /// <summary>As a device stages the player: for a fixed time, through the furniture, and at their own height above the floor.</summary>
    public void LeadTo(Vector3 place, Vector3 look, float? height, float tilt, float seconds) =>
        ControllPlayer(seconds, null, place with { Y = Entity.Position.Y }, look, height, tilt, colliderState: false);

    public void StopControlPlayer()
    {
        OpenGates();
        LockPosition(null, null, null, null, true);
    }

    IEnumerator ReleaseAfter(float time, Action? onDone, Func<bool>? stoper)
    {
        var ownLock = latestTimedLock = ++locksTaken;
        for (; time > 0 && stoper?.Invoke() != true; time -= Time.Delta)
            yield return null;

        // A lock that was ended early must not end the next one when its time is up.
        if (ownLock == locksTaken)
            StopControlPlayer();
        else if (ownLock == latestTimedLock)
            OpenGates();
        onDone?.Invoke();
    }

    void OpenGates()
    {
        movement.RemoveForbidder(this);
        rotation.RemoveForbidder(this);
    }

    void FollowLocks()
    {
        var t = Time.Delta * LockEasing;
        if (lockedPos is { } position)
            Entity.Position = Vector3.Blend(Entity.Position, position, t);
        if (lockedLook is { } look)
            Entity.Rotation = Quaternion.Blend(Entity.Rotation, look, t);
        if (lockedHeight is { } height)
            cameraPivot.LocalPosition = Vector3.Blend(cameraPivot.LocalPosition, height, t);
        if (lockedTilt is not { } tilt)
            return;
        cameraPivot.LocalRotation = Quaternion.Blend(cameraPivot.LocalRotation, tilt, t);

        // So that the view does not jump back when it is released.
        rotationX = cameraPivot.LocalAngles.X;
    }

    Vector3 ShortOfWalls(Vector3 place)
    {
        var way = (place - lastFreePosition).Flat;
        var (origin, radius) = (lastFreePosition + characterController.Center, characterController.Radius * ProbeShare);
        return Casts.Sphere(origin, radius, way, way.Length(), LayerMask.Of(Layers.Wall), out var hit, triggers: false)
            ? place - way.Normalized * (way.Length() - hit.Distance)
            : place;
    }

    // Pushed out of the middle of a cupboard, the body could come out behind the wall.
    bool IsInsideScenery()
    {
        var radius = characterController.Radius;
        Casts.OverlapSphere(Entity.Position + Vector3.Up * radius, radius / 2, Layers.Obstacles, overlaps, triggers: false);
        return overlaps.Count > 0;
    }
}
