namespace Wishnook.Engine.Audio;

/// <summary>Plays sounds. The listener stands at the main camera.</summary>
public sealed class Mixer
{
    static readonly PerRun<Mixer> instance = new(() => new());

    readonly List<Voice> voices = [];
    readonly float[] channelVolumes = [1, 1, 1];
    float listenerVolume = 1;
    bool listenerPaused;
    int lastHandle;
    Action<Voice>? started, stopped;

    Mixer() { }

    /// <summary>Set by a host that has an audio device.</summary>
    public static AudioOutput? Output
    {
        get => instance.Value.AttachedOutput;
        set => instance.Value.AttachedOutput = value;
    }

    public static ref float ListenerVolume => ref instance.Value.listenerVolume;

    /// <summary>Holds every voice where it is. So does suspending the game.</summary>
    public static ref bool ListenerPaused => ref instance.Value.listenerPaused;

    public static IReadOnlyList<Voice> Voices => instance.Value.voices;

    AudioOutput? AttachedOutput { get; set; }

    /// <summary>For a record of what was heard; a voice that ends by itself is not stopped.</summary>
    public static event Action<Voice>? Started
    {
        add => instance.Value.started += value;
        remove => instance.Value.started -= value;
    }

    public static event Action<Voice>? Stopped
    {
        add => instance.Value.stopped += value;
        remove => instance.Value.stopped -= value;
    }

    public static ref float ChannelVolume(AudioChannel channel) => ref instance.Value.channelVolumes[(int)channel];

    /// <summary>A missing clip gives a voice that has already ended.</summary>
    public static Voice Play(
        AudioClip? clip, AudioChannel channel = AudioChannel.Sound, float volume = 1, bool loop = false, Entity? source = null)
    {
        var mixer = instance.Value;
        var voice = new Voice(++mixer.lastHandle, clip, channel, volume, loop, source);
        if (voice.IsPlaying)
        {
            mixer.voices.Add(voice);
            mixer.AttachedOutput?.Add(voice);
            mixer.started?.Invoke(voice);
        }

        return voice;
    }

    /// <summary>Null once it has ended.</summary>
    public static Voice? Find(int handle) => instance.Value.voices.Find(voice => voice.Handle == handle && voice.IsPlaying);

    internal static void NoteStopped(Voice voice) => instance.Value.stopped?.Invoke(voice);

    internal static void Advance()
    {
        var mixer = instance.Value;
        var paused = mixer.listenerPaused || App.Cover is not null;
        mixer.AttachedOutput?.Paused = paused;
        if (paused)
            return;
        var listener = Camera.Main?.Entity;
        foreach (var voice in mixer.voices)
            voice.Advance(mixer.listenerVolume * mixer.channelVolumes[(int)voice.Channel], listener);
        mixer.voices.RemoveAll(static voice => !voice.IsPlaying);
    }
}
