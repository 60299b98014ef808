namespace Wishnook.Engine.Graphics;

/// <summary>How particles are born, move and look. They leave along the emitter's +Y. Vary one with a <c>with</c> expression.</summary>
[Shared]
public sealed record ParticleEffect(Texture Picture)
{
    /// <summary>Born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The radii of the ellipsoid in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far from +Y they may head, in degrees; 180 is every way.</summary>
    public float Spread { get; init; }

    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Seconds { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The size at the end of a life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of speed lost each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Above zero, a particle points along its path and is longer by this many seconds of it.</summary>
    public float Streak { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Whether particles move with the emitter after their birth.</summary>
    public bool Attached { get; init; }
}
