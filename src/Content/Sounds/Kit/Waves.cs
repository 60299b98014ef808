namespace Wishnook.Content.Sounds.Kit;

/// <summary>Raw material for sounds. A function of "t" runs from 0 to 1 over the signal's length.</summary>
public static class Waves
{
    public const int Rate = AudioClip.SampleRate;

    // Overtones above this only add glare.
    const float HighestOvertone = 11000;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A pitch that may glide, with the strength of each harmonic; a pure tone if none is given.</summary>
    public static float[] Tone(float seconds, Func<float, float> hertz, params float[] harmonics)
    {
        harmonics = harmonics is [] ? [1] : harmonics;
        var signal = new float[Count(seconds)];
        var phase = 0.0;
        for (var i = 0; i < signal.Length; i++)
        {
            var pitch = hertz((float)i / signal.Length);
            var (sine, cosine) = Math.SinCos(phase * Math.Tau);
            var (previous, current) = (0.0, sine);
            for (var n = 1; n <= harmonics.Length && n * pitch < HighestOvertone; n++)
            {
                signal[i] += harmonics[n - 1] * (float)current;
                (previous, current) = (current, 2 * cosine * current - previous);
            }

            phase += (double)pitch / Rate;
        }

        return signal;
    }

    /// <summary>Something struck: each mode is a multiple of the pitch, with its strength and the seconds in which it dies away.</summary>
    public static float[] Struck(float hertz, params (float Ratio, float Strength, float Ring)[] modes)
    {
        var signal = new float[Count(modes.Max(mode => mode.Ring))];
        foreach (var (ratio, strength, ring) in modes.Where(mode => mode.Ratio * hertz < HighestOvertone))
        {
            var turn = Complex.FromPolarCoordinates(DecayPerSample(ring), Math.Tau * hertz * ratio / Rate);
            var swing = new Complex(strength, 0);
            for (int i = 0, end = Math.Min(signal.Length, Count(2 * ring)); i < end; i++, swing *= turn)
                signal[i] += (float)swing.Imaginary;
        }

        return signal;
    }

    public static float[] Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        var signal = new float[Count(seconds)];
        foreach (ref var sample in signal.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return signal;
    }

    /// <summary>Passes smoothly through evenly spaced values.</summary>
    public static Func<float, float> Glide(params float[] values) => t =>
    {
        var position = Num.Clamp01(t) * (values.Length - 1);
        var (index, share) = ((int)position, position % 1);
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], share * share * (3 - 2 * share));
    };

    public static Func<float, float> Wobble(this Func<float, float> hertz, float cycles, float depth) =>
        t => hertz(t) * (1 + depth * MathF.Sin(MathF.Tau * cycles * t));

    /// <summary>The factor that takes a signal down by 60 dB in that time.</summary>
    internal static double DecayPerSample(float seconds) => Math.Pow(0.001, 1.0 / (seconds * Rate));
}
