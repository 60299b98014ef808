/*
 * Adds named directions, clamped blends and angles in degrees to the vector types. Normalized
 * gives zero, not NaN, for lengths up to Tiny. Angle builds on that, as do Look and Between in
 * Rotations.
 */
namespace Wishnook.Engine.Maths;

/// <summary>+X is right, +Y up and +Z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

        /// <summary>The horizontal part.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);

        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Num.Clamp01(t));

        public static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat.Length();

        // The distance test comes first, so the step never overshoots and, with maxStep at least
        // 0, Normalize never gets a zero vector.
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + Vector3.Normalize(to - from) * maxStep;

        // Clamped because rounding can push the dot past 1, where Acos gives NaN. A zero vector
        // has dot 0 and so gives 90.
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * Num.ToDegrees;

        // Positive when the turn runs about the axis as yaw does about Up: Forward to Right gives
        // 90, Right to Forward -90.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            MathF.CopySign(Vector3.Angle(from, to), Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Num.Clamp01(t));
    }
}
