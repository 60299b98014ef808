using static Wishnook.Content.Sounds.Kit.Waves;

namespace Wishnook.Content.Sounds.Kit;

/// <summary>Envelopes and filters. Each changes the signal in place and hands it on.</summary>
public static class Shaping
{
    extension(float[] signal)
    {
        public float Peak => signal.Aggregate(0f, (peak, sample) => MathF.Max(peak, MathF.Abs(sample)));

        public float[] Shaped(Func<float, float> loudness)
        {
            for (var i = 0; i < signal.Length; i++)
                signal[i] *= loudness((float)i / signal.Length);
            return signal;
        }

        /// <summary>Dies away over its length, like anything that was hit.</summary>
        public float[] Decaying() => signal.Shaped(t => MathF.Exp(-5 * t) * (1 - t));

        /// <summary>Eases in and out over the given seconds.</summary>
        public float[] Faded(float rise, float fall)
        {
            for (int i = 0, count = Count(rise); i < Math.Min(count, signal.Length); i++)
                signal[i] *= Eased((float)i / count);
            for (int i = 0, count = Count(fall); i < Math.Min(count, signal.Length); i++)
                signal[^(i + 1)] *= Eased((float)i / count);
            return signal;
        }

        public float[] Fluttering(float hertz, float depth)
        {
            var cycles = hertz * signal.Length / Rate;
            return signal.Shaped(t => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * cycles * t)));
        }

        /// <summary>A new signal, played faster or slower, which raises or lowers its pitch.</summary>
        public float[] Resampled(float speed)
        {
            var result = new float[(int)(signal.Length / speed)];
            for (var i = 0; i < result.Length; i++)
            {
                var at = i * speed;
                var index = (int)at;
                result[i] = float.Lerp(signal[index], signal[Math.Min(index + 1, signal.Length - 1)], at - index);
            }

            return result;
        }

        public float[] LowPass(float hertz) => Filter(signal, _ => hertz, 0.7f, low: 1, band: 0);

        /// <param name="sharpness">1 is a broad wash; 10 almost whistles.</param>
        public float[] BandPass(Func<float, float> hertz, float sharpness) => Filter(signal, hertz, sharpness, low: 0, band: 1);

        public float[] BandPass(float hertz, float sharpness) => signal.BandPass(_ => hertz, sharpness);

        public float[] Through(Biquad filter)
        {
            var running = new Biquad.Running(filter);
            for (var i = 0; i < signal.Length; i++)
                signal[i] = running.Next(signal[i]);
            return signal;
        }

        /// <summary>Mixes in another signal, whose peak is set to <paramref name="share"/> of this one's.</summary>
        public float[] With(float[] other, float share)
        {
            var gain = share * signal.Peak / other.Peak;
            for (var i = 0; i < Math.Min(signal.Length, other.Length); i++)
                signal[i] += other[i] * gain;
            return signal;
        }
    }

    static float Eased(float t) => 0.5f - 0.5f * MathF.Cos(MathF.PI * t);

    // A state-variable filter, which stays stable while its frequency sweeps.
    static float[] Filter(float[] signal, Func<float, float> hertz, float sharpness, float low, float band)
    {
        float bandState = 0, lowState = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            var g = MathF.Tan(MathF.PI * hertz((float)i / signal.Length) / Rate);
            var bandOut = (bandState + g * (signal[i] - lowState)) / (1 + g * (g + 1 / sharpness));
            var lowOut = lowState + g * bandOut;
            (bandState, lowState) = (2 * bandOut - bandState, 2 * lowOut - lowState);
            signal[i] = low * lowOut + band * bandOut / sharpness;
        }

        return signal;
    }
}

/// <summary>A two-pole filter, its coefficients divided through by the output's own.</summary>
public readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
{
    public Biquad(double b0, double b1, double b2, double a0, double a1, double a2) : this(b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0) { }

    /// <summary>The filter with what it remembers of the samples before, for a signal that comes a sample at a time.</summary>
    internal sealed class Running(Biquad filter)
    {
        double x1, x2, y1, y2;

        public float Next(float x)
        {
            var y = filter.B0 * x + filter.B1 * x1 + filter.B2 * x2 - filter.A1 * y1 - filter.A2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return (float)y;
        }
    }
}
