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

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(float[] samples)
    {
        var window = Waves.Count(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    public AudioClip ToClip(string name) => new(name, Waves.Count(Seconds), Render);

    float[] Render()
    {
        var track = new Track(Seconds, Loops);
        Compose(track);
        var samples = Reverb.Apply(track.Samples, Room, Loops);
        if (!Loops)
            samples.Faded(0.001f, MathF.Min(0.2f, Seconds / 4));
        var gain = MathF.Min(Level * FullLoudness / Loudness(samples), Ceiling / samples.Peak);
        return samples.Shaped(_ => gain);
    }
}
