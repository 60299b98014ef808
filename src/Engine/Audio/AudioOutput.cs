namespace Wishnook.Engine.Audio;

/// <summary>Turns the playing voices into samples. <see cref="Render"/> may be called from the audio device's own thread.</summary>
public sealed class AudioOutput
{
    // Gains glide over a few milliseconds, so that starting, stopping and turning the head never click.
    const float Glide = 1f / 200;
    const float Inaudible = 1e-4f;
    const float LimiterKnee = 0.8f;
    const float FromFullScale = 1f / short.MaxValue;

    readonly List<Playback> playbacks = [];
    readonly Lock gate = new();

    internal bool Paused { get; set; }

    /// <summary>Fills a buffer of interleaved left and right samples at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].MixInto(stereo, Paused))
                {
                    playbacks[i].Close();
                    playbacks.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            playbacks.Add(new(voice, voice.Clip!));
    }

    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    sealed class Playback(Voice voice, AudioClip clip)
    {
        Vector2 gain;
        int cursor;
        AudioClip.Stream? stream;

        /// <summary>False when nothing more will be heard of it.</summary>
        public bool MixInto(Span<float> stereo, bool paused)
        {
            if (clip.Streams)
                stream ??= clip.Open();
            var length = stream is null ? Math.Min(clip.ReadySamples?.Length ?? 0, clip.SampleCount) : clip.SampleCount;
            var samples = Ready();
            if (samples.IsEmpty)
                return voice.IsPlaying;
            var silenced = paused || voice.WasStopped;
            var target = silenced ? Vector2.Zero : voice.Gain;
            if (cursor == 0 && !voice.Loop)
                gain = target;
            if (gain.Length() < Inaudible && (silenced || (cursor == 0 && target == Vector2.Zero)))
                return voice.IsPlaying;

            var at = 0;
            for (var i = 0; i < stereo.Length && cursor < length; i += 2)
            {
                // A streamed clip comes a piece at a time, and what is ready always ends at the seam.
                if (at == samples.Length)
                {
                    samples = Ready();
                    at = 0;
                    if (samples.IsEmpty)
                        break;
                }

                gain += (target - gain) * Glide;
                var sample = samples[at++] * FromFullScale;
                stereo[i] += sample * gain.X;
                stereo[i + 1] += sample * gain.Y;
                if (++cursor == length && voice.Loop)
                    cursor = 0;
            }

            return cursor < length;

            ReadOnlySpan<short> Ready() =>
                stream is not null ? stream.From(cursor)
                : clip.ReadySamples is { } whole && cursor < length ? whole.AsSpan(cursor, length - cursor)
                : [];
        }

        public void Close() => stream?.Close();
    }
}
