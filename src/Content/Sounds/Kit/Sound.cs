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

    /// <summary>Made a piece at a time as it plays, never kept whole: for a long loop, such as the music.</summary>
    public bool Streams { get; init; }

    /// <summary>How much of the room is heard, from 0 to about 0.4.</summary>
    public float Room { get; init; } = 0.06f;

    /// <summary>
    /// The root mean square of the loudest tenth of a second, weighted as the ear hears: deaf to rumble, and keener on
    /// treble than on the middle, so that a hiss is not let out louder than a hum.
    /// </summary>
    public static float Loudness(float[] samples)
    {
        var meter = new LoudnessMeter();
        foreach (var sample in samples)
            meter.Add(sample);
        return meter.Loudness;
    }

    /// <summary>How long a one-shot takes to fade at its end, by which time it should have died away.</summary>
    public float ClosingSeconds => MathF.Min(0.2f, Seconds / 4);

    public AudioClip ToClip(string name)
    {
        if (!Streams)
            return new(name, Waves.Count(Seconds), Render);
        if (!Loops)
            throw new InvalidOperationException($"{name} streams, which only a loop can, as a one-shot fades at its end");
        // Every playing lays the same track down again, at the level that one first hearing of it sets.
        var take = new Lazy<(Track Track, float Gain)>(() =>
        {
            var track = Composed();
            var (whole, meter, peak) = (new Playing(track, Room, 1), new LoudnessMeter(), 0f);
            var piece = new float[Playing.PieceLength];
            for (var left = track.Length; left > 0; left -= piece.Length)
            {
                whole.Read(piece.AsSpan(0, Math.Min(left, piece.Length)));
                foreach (var sample in piece.AsSpan(0, Math.Min(left, piece.Length)))
                {
                    peak = MathF.Max(peak, MathF.Abs(sample));
                    meter.Add(sample);
                }
            }

            return (track, Gain(meter.Loudness, peak));
        });
        return new(name, Waves.Count(Seconds), () => new Playing(take.Value.Track, Room, take.Value.Gain));
    }

    float[] Render()
    {
        var samples = Reverb.Apply(Composed().Samples, Room, Loops);
        if (!Loops)
            samples.Faded(0.001f, ClosingSeconds);
        var gain = Gain(Loudness(samples), samples.Peak);
        return samples.Shaped(_ => gain);
    }

    Track Composed()
    {
        var track = new Track(Seconds, Loops);
        Compose(track);
        return track;
    }

    float Gain(float loudness, float peak) => MathF.Min(Level * FullLoudness / loudness, Ceiling / peak);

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

    /// <summary>Weighs the samples as they come for <see cref="Loudness"/>.</summary>
    sealed class LoudnessMeter
    {
        readonly Biquad.Running shelf = new(HighShelf(1682, 4, 0.707)), rumble = new(HighPass(38, 0.5));
        readonly float[] window = new float[Waves.Count(LoudnessWindow)];
        double energy, most;
        int count;

        public float Loudness => (float)Math.Sqrt(most / window.Length);

        public void Add(float sample)
        {
            var weighted = rumble.Next(shelf.Next(sample));
            ref var oldest = ref window[count % window.Length];
            energy += weighted * weighted - (count < window.Length ? 0 : oldest * oldest);
            (oldest, most) = (weighted, Math.Max(most, energy));
            count++;
        }
    }

    /// <summary>
    /// One playing of a sound that streams: the tape run through the room as it is heard. The room rings from the loop's end
    /// into its start, as it does for a loop made whole: the tape starts that far before the end, unheard.
    /// </summary>
    sealed class Playing : ISampleStream
    {
        public const int PieceLength = 8192;

        readonly Tape tape;
        readonly Reverb reverb = new();
        readonly float room, gain;

        public Playing(Track track, float room, float gain)
        {
            (this.room, this.gain) = (room, gain);
            tape = new(track, ((-Reverb.RingLength % track.Length) + track.Length) % track.Length, PieceLength);
            Span<float> ringing = new float[PieceLength];
            for (var left = Reverb.RingLength; left > 0; left -= PieceLength)
            {
                var piece = ringing[..Math.Min(left, PieceLength)];
                piece.Clear();
                tape.Read(piece);
                foreach (var sample in piece)
                    reverb.Hear(sample);
            }

            HeldBytes = tape.HeldBytes + reverb.HeldBytes;
        }

        public long HeldBytes { get; }

        public void Read(Span<float> into)
        {
            for (var at = 0; at < into.Length; at += PieceLength)
            {
                var piece = into[at..Math.Min(into.Length, at + PieceLength)];
                piece.Clear();
                tape.Read(piece);
                foreach (ref var sample in piece)
                    sample = reverb.Wet(sample, room) * gain;
            }
        }
    }
}
