namespace Wishnook.Content.Sounds.Kit;

/// <summary>The recipe of one sound. Every sound is brought to the same loudness, times its <see cref="Level"/>.</summary>
public sealed record Sound(float Seconds, Action<Track> Compose)
{
    public const float Ceiling = 0.8f;

    /// <summary>The <see cref="Loudness"/> of a sound at level 1.</summary>
    const float FullLoudness = 0.17f;

    const float LoudnessWindow = 0.1f;

    public float Level { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>How much of the room is heard, from 0 to about 0.4.</summary>
    public float Room { get; init; } = 0.06f;

    /// <summary>
    /// The root mean square of the loudest tenth of a second, weighted as the ear hears: deaf to rumble, and keener on
    /// treble than on the middle, so that a hiss is not let out louder than a hum.
    /// </summary>
    public static float Loudness(float[] samples)
    {
        float[] weighted = [.. samples];
        weighted.Through(HighShelf(1682, 4, 0.707)).Through(HighPass(38, 0.5));
        var window = Waves.Count(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < weighted.Length; i++)
        {
            energy += weighted[i] * weighted[i] - (i < window ? 0 : weighted[i - window] * weighted[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary>How long a one-shot takes to fade at its end, by which time it should have died away.</summary>
    public float ClosingSeconds => MathF.Min(0.2f, Seconds / 4);

    public AudioClip ToClip(string name) => new(name, Waves.Count(Seconds), Render);

    float[] Render()
    {
        var track = new Track(Seconds, Loops);
        Compose(track);
        var samples = Reverb.Apply(track.Samples, Room, Loops);
        if (!Loops)
            samples.Faded(0.001f, ClosingSeconds);
        var gain = MathF.Min(Level * FullLoudness / Loudness(samples), Ceiling / samples.Peak);
        return samples.Shaped(_ => gain);
    }

    static Biquad HighPass(double hertz, double q)
    {
        var (cosine, alpha) = Corner(hertz, q);
        return new Biquad((1 + cosine) / 2, -(1 + cosine), (1 + cosine) / 2, 1 + alpha, -2 * cosine, 1 - alpha);
    }

    static Biquad HighShelf(double hertz, double decibels, double q)
    {
        var (cosine, alpha) = Corner(hertz, q);
        var a = Math.Pow(10, decibels / 40);
        var slope = 2 * Math.Sqrt(a) * alpha;
        return new Biquad(
            a * (a + 1 + (a - 1) * cosine + slope), -2 * a * (a - 1 + (a + 1) * cosine), a * (a + 1 + (a - 1) * cosine - slope),
            a + 1 - (a - 1) * cosine + slope, 2 * (a - 1 - (a + 1) * cosine), a + 1 - (a - 1) * cosine - slope);
    }

    static (double Cosine, double Alpha) Corner(double hertz, double q)
    {
        var (sine, cosine) = Math.SinCos(Math.Tau * hertz / Waves.Rate);
        return (cosine, sine / (2 * q));
    }
}
