/*
 * Moves vectors between world and ground, measures ground distances, finds the smallest or largest
 * component and draws random values between two components. The distance overloads all end in the
 * one that takes a 3D and then a 2D vector, so height never counts. The random draws hand their
 * caller's file and line on to Rng.
 */
using System.Runtime.CompilerServices;

namespace Module.General;

// A 2D vector stands for a place on the ground: its Y is the world's Z.
public static partial class Extensions
{
    public static Vector2 To2D(this Vector3 v) => new(v.X, v.Z);

    /// <summary>
    /// Height does not survive a round trip: (1, 5, 2) becomes (1, 2) and returns as (1, 0, 2).
    /// </summary>
    public static Vector3 To3D(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 ToZeroY(this Vector3 v) => v.Flat;

    public static float Distance2D(this Vector3 a, Vector3 b) => a.Distance2D(b.To2D());

    public static float Distance2D(this Vector3 a, Vector2 b) => Vector2.Distance(a.To2D(), b);

    public static float Distance2D(this Vector2 a, Vector3 b) => b.Distance2D(a);

    /// <summary>
    /// Compare it with a squared range: for a range of 5, with 25. It spares the square root.
    /// </summary>
    public static float SqrMagnitude2D(this Vector3 a, Vector3 b) => a.SqrMagnitude2D(b.To2D());

    public static float SqrMagnitude2D(this Vector3 a, Vector2 b) => Vector2.DistanceSquared(a.To2D(), b);

    public static float SqrMagnitude2D(this Vector2 a, Vector3 b) => b.SqrMagnitude2D(a);

    public static float GetMin(this Vector2 v) => MathF.Min(v.X, v.Y);

    public static float GetMin(this Vector3 v) => MathF.Min(v.XY.GetMin(), v.Z);

    public static int GetMin(this (int X, int Y) v) => Math.Min(v.X, v.Y);

    public static int GetMin(this (int X, int Y, int Z) v) => Math.Min((v.X, v.Y).GetMin(), v.Z);

    public static float GetMax(this Vector2 v) => MathF.Max(v.X, v.Y);

    public static float GetMax(this Vector3 v) => MathF.Max(v.XY.GetMax(), v.Z);

    public static int GetMax(this (int X, int Y) v) => Math.Max(v.X, v.Y);

    public static int GetMax(this (int X, int Y, int Z) v) => Math.Max((v.X, v.Y).GetMax(), v.Z);

    /// <summary>
    /// The mean, not the median: (1, 2, 9) gives 4.
    /// </summary>
    public static float GetMiddleValue(this Vector3 v) => (v.X + v.Y + v.Z) / 3;

    /// <summary>From X to Y, both included.</summary>
    public static float GetRandom(this Vector2 v, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => Rng.Range(v.X, v.Y, file, line);

    /// <summary>From X up to, but never, Y.</summary>
    public static int GetRandom(this (int X, int Y) v, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => Rng.Range(v.X, v.Y, file, line);

    /// <summary>
    /// Orders the two as a lower and an upper bound: (5, 2) becomes (2, 5).
    /// </summary>
    public static Vector2 Sort(this Vector2 v) => new(v.GetMin(), v.GetMax());

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);
}
