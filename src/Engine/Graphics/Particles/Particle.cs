namespace Wishnook.Engine.Graphics;

/// <summary>One picture that faces the camera, in world space.</summary>
public struct Particle
{
    const float SwellShare = 0.12f, FadeShare = 0.35f;

    public Vector3 Position, Velocity;
    public float Age, Seconds, FirstSize, Spin;
    public Color FirstColor;

    public readonly float Angle => Spin * Age;
    public readonly Color Color => FirstColor.WithAlpha(FirstColor.A * Num.Share(1, 1 - FadeShare, Age / Seconds));

    /// <summary>It swells from nothing, so that it never pops into view.</summary>
    public readonly float SizeIn(ParticleEffect effect) =>
        FirstSize * Num.SmoothStep(-SwellShare / 2, SwellShare, Age / Seconds) * Num.Blend(1, effect.Growth, Age / Seconds);
}
