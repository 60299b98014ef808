namespace Wishnook.Game.Player;

/// <summary>The launch velocity that brings a thrown item to the point aimed at.</summary>
public static class ThrowArc
{
    /// <summary>Of a throw at nothing, and the limit of a lob.</summary>
    public const float FreeSpeed = 20;

    const float Gravity = 9.81f;
    const float LobRange = 15;
    const float LobSlope = 0.1f;

    /// <param name="offset">From the item to the point.</param>
    /// <param name="aimDistance">How far the aim reached.</param>
    public static Vector3 Velocity(Vector3 offset, float aimDistance, float maxSpeed)
    {
        var range = offset.Flat.Length();
        if (aimDistance >= LobRange && range > 0)
        {
            var flightTime = range / maxSpeed;
            return offset.Flat.Normalized * maxSpeed + Vector3.Up * MathF.Min(maxSpeed, Gravity / 2 * flightTime + offset.Y / flightTime);
        }

        var drop = LobSlope * range - offset.Y;
        if (drop <= 0)
            return offset.Normalized * maxSpeed;
        var speed = MathF.Sqrt(Gravity * range * range * (1 + LobSlope * LobSlope) / (2 * drop));
        return (offset with { Y = LobSlope * range }).Normalized * MathF.Min(speed, FreeSpeed);
    }
}
