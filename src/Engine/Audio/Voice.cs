namespace Wishnook.Engine.Audio;

public enum AudioChannel { Music, Sound, UI }

/// <summary>One playing of a clip. It runs on real time, whatever the time scale.</summary>
[Shared]
public sealed class Voice
{
    // Within this distance a sound is at its full volume.
    const float NearDistance = 4;
    const float WidestPan = 0.6f;

    float volume, fadeTarget, fadeSpeed;
    float played;

    internal Voice(int handle, AudioClip? clip, AudioChannel channel, float volume, bool loop, Entity? source)
    {
        (Handle, Clip, Channel, Volume, Loop, Source) = (handle, clip, channel, volume, loop, source);
        IsPlaying = clip is not null;
    }

    public int Handle { get; }
    public AudioClip? Clip { get; }
    public AudioChannel Channel { get; }
    public bool Loop { get; }

    /// <summary>
    /// Where it is heard from; none for everywhere. It stops when that entity is destroyed, and lets go of it once it has
    /// ended, as the output may hold it a little longer while it fades, and so would keep a scene that is gone.
    /// </summary>
    public Entity? Source { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Setting it ends any fade.</summary>
    public float Volume
    {
        get => volume;
        set => volume = fadeTarget = Num.Clamp01(value);
    }

    internal bool WasStopped { get; private set; }

    /// <summary>Left and right, for the output to follow.</summary>
    internal Vector2 Gain { get; private set; }

    public void FadeTo(float target, float seconds)
    {
        fadeTarget = Num.Clamp01(target);
        fadeSpeed = MathF.Abs(fadeTarget - volume) / MathF.Max(seconds, Time.Step);
    }

    public void Stop()
    {
        var wasPlaying = IsPlaying;
        (IsPlaying, WasStopped, Source) = (false, true, null);
        if (wasPlaying)
            Mixer.NoteStopped(this);
    }

    internal void Advance(float channelVolume, Entity? listener)
    {
        volume = Num.MoveTowards(volume, fadeTarget, fadeSpeed * Time.Step);
        played += Time.Step;
        if (Source is { IsDestroyed: true })
            Stop();
        else if (!Loop && played >= Clip?.Length)
            IsPlaying = false;
        Gain = volume * channelVolume * Placement(listener);
        if (!IsPlaying)
            Source = null;
    }

    Vector2 Placement(Entity? listener)
    {
        if (Source is null || listener is null)
            return Vector2.One;
        var offset = Source.Position - listener.Position;
        var distance = offset.Length();
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 1);
        return Vector2.Min(new(1 - pan, 1 + pan), Vector2.One) * NearDistance / MathF.Max(distance, NearDistance);
    }
}
