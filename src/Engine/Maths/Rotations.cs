/*
 * Adds to Quaternion the turns built from angles, axes or directions, with their inverse,
 * comparison and blends. Look falls back on Between when its axes collapse, and Between on About
 * when the directions are opposite. Inverted, Angles and Angle hold only for unit quaternions.
 */
namespace Wishnook.Engine.Maths;

/// <summary>Degrees throughout: positive yaw turns right, positive pitch looks down. In a * b, b applies first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each -180 to 180.</summary>
        public Vector3 Angles => Num.ToDegrees * new Vector3(
            MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
            MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
            MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));

        // Roll applies first, then pitch, then yaw. Angles takes pitch from an arcsine, so
        // Euler(100, 0, 0) reads back as 80, 180, 180, the same turn.
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Num.ToRadians, pitch * Num.ToRadians, roll * Num.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.About(Vector3.UnitY, degrees);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Num.ToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.UnitY);

        /// <summary>Turns +Z to <paramref name="forward"/>; the identity when that is zero.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // Forward is zero or parallel to up: Between gives the identity or a turn that ignores
            // up.
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var dot = Vector3.Dot(from, to);
            // The parts are sin and 1 + cos of the angle, which normalize to its half angle: at 90
            // degrees both are 1 and become 0.707.
            if (dot > -0.99999f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + dot));
            // Opposite directions have no cross product to turn about, so any perpendicular axis
            // serves; UnitX would give none for a vector along X.
            return Quaternion.About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ), 180);
        }

        // q and -q are the same turn, hence the absolute value. Turns under about 0.16 degrees
        // count as 0, which also keeps a dot rounded past 1 out of Acos.
        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) is <= 0.999999f and var dot ? 2 * MathF.Acos(dot) * Num.ToDegrees : 0;

        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Num.Clamp01(t));

        public static Quaternion BlendArc(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Num.Clamp01(t));
    }
}
