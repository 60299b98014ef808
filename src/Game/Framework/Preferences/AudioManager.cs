/*
 * Plays music and effects through the mixer under settings that are loaded on enable and saved on
 * disable. The properties write straight into the loaded settings object, so what OnDisable saves
 * is whatever was set last. Playing by SoundID needs Initialize to have built the clip table
 * first.
 */
namespace Jorn.Runner;

public enum SoundID { None, Button }

/// <summary>A small player of one tune and of effects, which follows the saved <see cref="AudioSettings"/>.</summary>
// After the save manager.
[RunOrder(1)]
public sealed class AudioManager : AbstractSingleton<AudioManager>
{
    /// <summary>An effect that comes sooner than this after the last is dropped.</summary>
    public float m_MinSoundInterval = 0.1f;

    public List<SoundIDClipPair> m_Sounds = [];

    Dictionary<SoundID, AudioClip> m_Clips = [];
    AudioSettings m_AudioSettings = new();
    /// <summary>
    /// Lets the first effect through, even at time zero.
    /// </summary>
    float m_LastSoundPlayTime = float.NegativeInfinity;
    Voice? music;

    public bool EnableMusic
    {
        get => m_AudioSettings.EnableMusic;
        set
        {
            m_AudioSettings.EnableMusic = value;
            // Switching music off only mutes it: the voice keeps playing.
            music?.Volume = value ? 1 : 0;
        }
    }

    public bool EnableSfx { get => m_AudioSettings.EnableSfx; set => m_AudioSettings.EnableSfx = value; }
    public float MasterVolume { get => m_AudioSettings.MasterVolume; set => Mixer.ListenerVolume = m_AudioSettings.MasterVolume = value; }

    /// <summary>Does nothing while music is playing.</summary>
    public void PlayMusic(AudioClip audioClip, bool looping = true)
    {
        if (music is not { IsPlaying: true })
            music = Mixer.Play(audioClip, AudioChannel.Music, EnableMusic ? 1 : 0, looping);
    }

    public void PlayMusic(SoundID soundID, bool looping = true) => PlayMusic(m_Clips[soundID], looping);

    public void StopMusic() => music?.Stop();

    public void PlayEffect(AudioClip audioClip)
    {
        // One interval serves all effects. After one at 2.00 s, another at 2.05 is dropped without
        // restarting the wait, so one at 2.12 plays.
        if (Time.Scaled - m_LastSoundPlayTime < m_MinSoundInterval)
            return;
        Mixer.Play(audioClip, volume: EnableSfx ? 1 : 0);
        m_LastSoundPlayTime = Time.Scaled;
    }

    public void PlayEffect(SoundID soundID)
    {
        if (soundID != SoundID.None)
            PlayEffect(m_Clips[soundID]);
    }

    /// <summary>
    /// ToDictionary throws if two entries share a SoundID.
    /// </summary>
    protected override void Initialize() => m_Clips = m_Sounds.ToDictionary(sound => sound.m_SoundID, sound => sound.m_AudioClip);

    protected override void OnEnable()
    {
        // Without saved settings, music is off and the volume 0.2, unlike the defaults of
        // AudioSettings. Assigning the values to the properties afterwards is what passes the
        // volume to the mixer.
        m_AudioSettings = SaveManager.Instance?.LoadAudioSettings() ?? new() { EnableMusic = false, MasterVolume = 0.2f };
        (EnableMusic, MasterVolume) = (m_AudioSettings.EnableMusic, m_AudioSettings.MasterVolume);
    }

    protected override void OnDisable() => SaveManager.Instance?.SaveAudioSettings(m_AudioSettings);

    protected override void OnDestroy() => StopMusic();

    public sealed record SoundIDClipPair(SoundID m_SoundID, AudioClip m_AudioClip);
}
