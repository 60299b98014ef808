namespace Wishnook.Engine.Audio;

/// <summary>Mono samples at <see cref="SampleRate"/>. They are made when first heard, which a headless run never does.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    // Kept as 16-bit, which is all a speaker is given, so that a minute of music is 5 MB and not 10.
    const float FullScale = short.MaxValue;

    readonly Lazy<Task<short[]>>? rendering;
    volatile AudioClip? filling;

    public AudioClip(string name, int sampleCount, Func<float[]> render) : this(name, sampleCount) =>
        rendering = new(() => Task.Run(() => Quantised(render())));

    /// <summary>Silent until it is filled.</summary>
    public AudioClip(string name, int sampleCount)
    {
        Name = name;
        SampleCount = sampleCount;
    }

    public int SampleCount { get; }
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>A copy, from -1 to 1; waits for them if need be.</summary>
    public float[] Samples => Rendering?.GetAwaiter().GetResult() is { } made
        ? Array.ConvertAll(made, static sample => sample / FullScale)
        : new float[SampleCount];

    /// <summary>What its own samples take once made; none while they are not, or when it plays another's.</summary>
    public long MadeBytes => filling is null && rendering is { IsValueCreated: true, Value.IsCompletedSuccessfully: true }
        ? rendering.Value.Result.Length * sizeof(short)
        : 0;

    /// <summary>Null while they are being made; full scale is <see cref="short.MaxValue"/>.</summary>
    internal short[]? ReadySamples => Rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    Task<short[]>? Rendering => filling?.Rendering ?? rendering?.Value;

    /// <summary>Takes as much of the source's sound as fits. Whoever is playing this clip hears it from then on.</summary>
    public void Fill(AudioClip source) => filling = source;

    static short[] Quantised(float[] samples) =>
        Array.ConvertAll(samples, static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));
}
