using static Wishnook.Content.Sounds.Kit.Waves;

namespace Wishnook.Content.Sounds.Kit;

/// <summary>
/// The tape that a sound is laid out on. In a loop, whatever runs past the end comes round to the start. It notes what
/// comes where, and lays it down when asked.
/// </summary>
public sealed class Track(float seconds, bool loops)
{
    const float BedOverlap = 0.25f;

    readonly Random random = new(7);

    public float Seconds => seconds;

    internal int Length { get; } = Count(seconds);

    /// <summary>In the order they were laid, which is the order they are added up in.</summary>
    internal List<(int Start, Part Part, float Gain)> Strikes { get; } = [];

    /// <summary>The whole of it, mixed down at once; a <see cref="Tape"/> plays it a piece at a time.</summary>
    internal float[] Samples
    {
        get
        {
            var samples = new float[Length];
            var made = new Dictionary<Part, float[]>();
            foreach (var (start, part, gain) in Strikes)
            {
                if (!made.TryGetValue(part, out var signal))
                    made[part] = signal = part.Make();
                var count = loops ? signal.Length : Math.Min(signal.Length, Length - start);
                for (var i = 0; i < count; i++)
                    samples[(start + i) % Length] += signal[i] * gain;
            }

            return samples;
        }
    }

    /// <summary>The same on every run.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <param name="peak">How strong the signal is made, whatever its own size.</param>
    public Track Add(float at, float[] signal, float peak = 1) => Mix(at, signal.Faded(0.002f, 0.01f), peak / signal.Peak);

    /// <summary>Things that happen at random moments between two times, each at a random strength up to <paramref name="peak"/>.</summary>
    public Track Scatter(float from, float to, int count, Func<float[]> make, float peak = 1)
    {
        for (var i = 0; i < count; i++)
            Add(float.Lerp(from, to, (i + Between(0, 1)) / count), make(), peak * Between(0.35f, 1));
        return this;
    }

    /// <summary>Nothing is done twice alike: each time is a little higher or lower, and stronger or weaker.</summary>
    public Track Repeat(float from, float every, int count, Func<int, float[]> make, float peak = 1)
    {
        for (var i = 0; i < count; i++)
            Add(from + i * every, make(i).Resampled(Between(0.975f, 1.025f)), peak * Between(0.8f, 1));
        return this;
    }

    /// <summary>Noise under a whole loop, its ends blended so that no seam is heard.</summary>
    public Track Bed(Func<float[], float[]> colour, float peak = 1)
    {
        var noise = colour(Noise(seconds + BedOverlap, random.Next()));
        var edge = BedOverlap / (seconds + BedOverlap);
        return Mix(0, noise.Shaped(t => MathF.Sqrt(Num.Clamp01(MathF.Min(t, 1 - t) / edge))), peak / noise.Peak);
    }

    /// <summary>A steady tone under a whole loop, tuned so that its ends meet.</summary>
    public Track Drone(float hertz, float[] harmonics, float peak = 1)
    {
        var tuned = MathF.Round(hertz * seconds) / seconds;
        var tone = Tone(seconds, _ => tuned, harmonics);
        return Mix(0, tone, peak / tone.Peak);
    }

    internal Track Mix(float at, float[] signal, float gain) => Mix(at, new Part(() => signal), gain);

    internal Track Mix(float at, Part part, float gain)
    {
        Strikes.Add((Count(at), part, gain));
        return this;
    }
}
