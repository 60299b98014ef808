namespace Wishnook.Engine.Physics;

/// <summary>Where two materials meet, the higher friction and the higher bounce apply.</summary>
public sealed class PhysicsMaterial : Asset
{
    internal static PhysicsMaterial Plain { get; } = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed that a body keeps in a bounce, 0 to 1.</summary>
    public float Bounce { get; init; }
}
