namespace Wishnook.Engine.Audio;

/// <summary>Mono samples at <see cref="SampleRate"/>. They are made when first heard, which a headless run never does.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>>? rendering;
    volatile AudioClip? filling;

    public AudioClip(string name, int sampleCount, Func<float[]> render) : this(name, sampleCount) =>
        rendering = new(() => Task.Run(render));

    /// <summary>Silent until it is filled.</summary>
    public AudioClip(string name, int sampleCount)
    {
        Name = name;
        SampleCount = sampleCount;
    }

    public int SampleCount { get; }
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>Waits for them if need be.</summary>
    public float[] Samples => Rendering?.GetAwaiter().GetResult() ?? new float[SampleCount];

    /// <summary>Null while they are being made.</summary>
    internal float[]? ReadySamples => Rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    Task<float[]>? Rendering => filling?.Rendering ?? rendering?.Value;

    /// <summary>Takes as much of the source's sound as fits. Whoever is playing this clip hears it from then on.</summary>
    public void Fill(AudioClip source) => filling = source;
}
