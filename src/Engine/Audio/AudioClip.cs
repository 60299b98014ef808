namespace Wishnook.Engine.Audio;

/// <summary>Mono samples at <see cref="SampleRate"/>. They are made when first heard, which a headless run never does.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    // Kept as 16-bit, which is all a speaker is given, so that a minute of music is 5 MB and not 10.
    const float FullScale = short.MaxValue;

    readonly Lazy<Task<short[]>>? rendering;
    readonly Func<ISampleStream>? streaming;
    // Held weakly, as an output that is let go of never closes what it was playing.
    readonly List<WeakReference<Stream>> streams = [];
    volatile AudioClip? filling;

    public AudioClip(string name, int sampleCount, Func<float[]> render) : this(name, sampleCount) =>
        rendering = new(() => Task.Run(() => Quantised(render())));

    /// <summary>Made as it plays, by a stream of its own for each playing.</summary>
    public AudioClip(string name, int sampleCount, Func<ISampleStream> stream) : this(name, sampleCount) => streaming = stream;

    /// <summary>Silent until it is filled.</summary>
    public AudioClip(string name, int sampleCount)
    {
        Name = name;
        SampleCount = sampleCount;
    }

    public int SampleCount { get; }
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>A copy, from -1 to 1; waits for them if need be.</summary>
    public float[] Samples
    {
        get
        {
            if ((filling ?? this).streaming is { } stream)
                return Streamed(stream(), (filling ?? this).SampleCount);
            return Rendering?.GetAwaiter().GetResult() is { } made
                ? Array.ConvertAll(made, static sample => sample / FullScale)
                : new float[SampleCount];
        }
    }

    /// <summary>What its own samples take once made, or those that its playings hold; none when it plays another's.</summary>
    public long MadeBytes
    {
        get
        {
            if (filling is not null)
                return 0;
            lock (streams)
            {
                return streams.Sum(static held => held.TryGetTarget(out var open) ? open.HeldBytes : 0)
                    + (rendering is { IsValueCreated: true, Value.IsCompletedSuccessfully: true }
                        ? rendering.Value.Result.Length * sizeof(short)
                        : 0);
            }
        }
    }

    /// <summary>Null while they are being made, and for a clip that streams; full scale is <see cref="short.MaxValue"/>.</summary>
    internal short[]? ReadySamples => Rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    internal bool Streams => (filling ?? this).streaming is not null;

    Task<short[]>? Rendering => filling?.Rendering ?? rendering?.Value;

    /// <summary>Takes as much of the source's sound as fits. Whoever is playing this clip hears it from then on.</summary>
    public void Fill(AudioClip source) => filling = source;

    /// <summary>A playing of a clip that <see cref="Streams"/>; close it when it ends.</summary>
    internal Stream Open()
    {
        if (filling is { } source)
            return source.Open();
        var stream = new Stream(this, streaming!);
        lock (streams)
        {
            streams.RemoveAll(static held => !held.TryGetTarget(out _));
            streams.Add(new(stream));
        }

        return stream;
    }

    static float[] Streamed(ISampleStream stream, int count)
    {
        // In the pieces that a playing asks for.
        var samples = new float[count];
        for (var at = 0; at < count; at += Stream.PieceLength)
            stream.Read(samples.AsSpan(at, Math.Min(Stream.PieceLength, count - at)));
        return Array.ConvertAll(samples, static sample => Quantised(sample) / FullScale);
    }

    static short[] Quantised(float[] samples) => Array.ConvertAll(samples, Quantised);

    static short Quantised(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);

    /// <summary>
    /// Keeps the piece being heard and makes the next one off the audio thread, each ending where the clip ends, so that a
    /// piece never runs over its seam.
    /// </summary>
    internal sealed class Stream
    {
        public const int PieceLength = 8192;

        readonly AudioClip clip;
        readonly Task<ISampleStream> opening;
        readonly float[] made = new float[PieceLength];
        short[] piece = [];
        Task<short[]>? next;
        int start;

        public Stream(AudioClip clip, Func<ISampleStream> open)
        {
            this.clip = clip;
            opening = Task.Run(open);
            next = Next(0);
        }

        public long HeldBytes => (opening.IsCompletedSuccessfully ? opening.Result.HeldBytes : 0)
            + sizeof(float) * made.Length + sizeof(short) * 2L * PieceLength;

        /// <summary>The samples from there that are ready; none while the next piece is still being made.</summary>
        public ReadOnlySpan<short> From(int cursor)
        {
            if (cursor < start || cursor >= start + piece.Length)
            {
                if (next is not { IsCompletedSuccessfully: true })
                    return [];
                (start, piece) = ((start + piece.Length) % clip.SampleCount, next.Result);
                next = Next((start + piece.Length) % clip.SampleCount);
            }

            return piece.AsSpan(cursor - start);
        }

        public void Close()
        {
            lock (clip.streams)
                clip.streams.RemoveAll(held => !held.TryGetTarget(out var open) || open == this);
        }

        Task<short[]> Next(int from) => opening.ContinueWith(
            opened =>
            {
                var into = made.AsSpan(0, Math.Min(PieceLength, clip.SampleCount - from));
                opened.Result.Read(into);
                var samples = new short[into.Length];
                for (var i = 0; i < into.Length; i++)
                    samples[i] = Quantised(into[i]);
                return samples;
            },
            TaskScheduler.Default);
    }
}
