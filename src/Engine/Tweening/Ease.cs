/*
 * Defines the In curves by formula and gets the Out curves by turning them about the centre.
 * Static initialisers run in textual order, so a curve must stand above its mirror.
 */
namespace Wishnook.Engine.Tweening;

/// <summary>Curves from (0, 0) to (1, 1).</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static Curve Linear { get; } = new(t => t);
    public static Curve InQuad { get; } = new(t => t * t);
    public static Curve OutQuad { get; } = Mirrored(InQuad);
    public static Curve InCubic { get; } = new(t => t * t * t);
    public static Curve OutCubic { get; } = Mirrored(InCubic);
    public static Curve InOutSine { get; } = new(t => (1 - float.CosPi(t)) / 2);
    public static Curve InBack { get; } = new(t => t * t * (t + Overshoot * (t - 1)));
    public static Curve OutBack { get; } = Mirrored(InBack);

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static Curve Mirrored(Curve curve) => new(t => 1 - curve.Evaluate(1 - t));
}
