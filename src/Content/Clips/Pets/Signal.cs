namespace Wishnook.Content.Clips.Pets;

/// <summary>A number that changes over a clip's time, 0 to 1. A plain number is a steady one; signals add and multiply.</summary>
public readonly struct Signal(Func<float, float> function)
{
    /// <summary>Zero throughout for a signal that was left out.</summary>
    public float this[float time] => function?.Invoke(time) ?? 0;

    public static implicit operator Signal(float value) => new(_ => value);

    public static Signal operator +(Signal a, Signal b) => new(time => a[time] + b[time]);

    public static Signal operator -(Signal a, Signal b) => new(time => a[time] - b[time]);

    public static Signal operator -(Signal a) => new(time => -a[time]);

    public static Signal operator *(Signal a, Signal b) => new(time => a[time] * b[time]);

    /// <summary>Swings between -1 and 1, starting upward from 0. <paramref name="lag"/> is a share of one swing.</summary>
    public static Signal Wave(float times = 1, float lag = 0) => new(time => MathF.Sin((time * times - lag) * MathF.Tau));

    /// <summary>Swells from 0 to 1 and back.</summary>
    public static Signal Pulse(float times = 1, float lag = 0) => new(time => 0.5f - 0.5f * MathF.Cos((time * times - lag) * MathF.Tau));

    /// <summary>Like <see cref="Pulse"/>, but strikes 0 as a ball strikes the floor.</summary>
    public static Signal Bounce(float times = 1) => new(time => MathF.Abs(MathF.Sin(time * times * MathF.PI)));

    /// <summary>One leap from 0 to 1 and back.</summary>
    public static Signal Arc(float from, float to) => new(time => 1 - MathF.Pow(2 * Num.Share(from, to, time) - 1, 2));

    /// <summary>Eases from 0 to 1, and stays there.</summary>
    public static Signal Rise(float from = 0, float to = 1) => new(time => Num.SmoothStep(from, to, time));

    /// <summary>Goes evenly from 0 to 1, and stays there.</summary>
    public static Signal Steady(float from = 0, float to = 1) => new(time => Num.Share(from, to, time));

    /// <summary>1 between the two times and 0 outside them, easing in and out just inside.</summary>
    public static Signal During(float from, float to, float ease = 0.08f) => Rise(from, from + ease) * (1 - Rise(to - ease, to));

    public static Signal Keys(params (float Time, float Value)[] keys) => new(Curve.Smooth(keys).Evaluate);
}
