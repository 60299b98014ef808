/*
 * Remembers a home for each registered ReturnToPosition and checks them all every update. An item
 * that is busy or held is left alone; others are moved by ReturnToPositionImmediately, which
 * Replacer also calls directly.
 */
namespace Wishnook.Game.Player;

/// <summary>Tidies up: loose items go home while the player is away and looking elsewhere.</summary>
public sealed class RTPManager : AbstractSingleton<RTPManager>
{
    /// <summary>Anything lower has fallen out of the world.</summary>
    public const float LOWEST_LEVEL = -2;

    public const float UnseenDistance = 5;

    const float LeastMove = 0.25f;
    const float ViewConeCosine = 0.5f;

    public Entity? player;

    readonly Dictionary<ReturnToPosition, PosRot> rtps = [];

    /// <summary>
    /// TryAdd keeps the first home, so enabling the object again elsewhere does not move it.
    /// </summary>
    public void Add(ReturnToPosition rtp, Vector3 pos, Quaternion rot) => rtps.TryAdd(rtp, new(pos, rot));

    public void Remove(ReturnToPosition rtp) => rtps.Remove(rtp);

    /// <summary>
    /// Throws for an object that is not registered, whereas ReturnToPositionImmediately ignores it.
    /// </summary>
    public Vector3 HomeOf(ReturnToPosition rtp) => rtps[rtp].pos;

    public void ReturnToPositionImmediately(ReturnToPosition rtp)
    {
        if (!rtps.TryGetValue(rtp, out var start))
            return;
        (rtp.Entity.Position, rtp.Entity.Rotation) = (start.pos, start.rot);

        // Or it would arrive at its falling speed, and go through the floor again.
        if (rtp.Get<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void Update()
    {
        foreach (var (rtp, start) in rtps)
        {
            if (IsDue(rtp, start.pos) && rtp.Get<Item>() is null or { busy: false, holder: null })
                ReturnToPositionImmediately(rtp);
        }
    }

    bool IsDue(ReturnToPosition rtp, Vector3 home)
    {
        var position = rtp.Entity.Position;
        if (Vector3.Distance(position, home) < LeastMove)
            return false;
        // A fall below the limit counts even in plain view and with DoNotReturn set. Otherwise
        // both ends must be unseen, so that the item neither vanishes nor appears before the
        // player's eyes.
        return position.Y < LOWEST_LEVEL || (!rtp.DoNotReturn && IsUnseen(position) && IsUnseen(home));
    }

    bool IsUnseen(Vector3 point)
    {
        if (!player.IsAlive())
            return false;
        var away = (point - player.Position).Flat;
        // A cosine of 0.5 is 60 degrees: a point 6 away straight to the side gives 0 and is
        // unseen, one straight ahead gives 1 and is seen.
        return away.Length() >= UnseenDistance && Vector3.Dot(away.Normalized, player.Forward) <= ViewConeCosine;
    }

    readonly record struct PosRot(Vector3 pos, Quaternion rot);
}
