/*
 * Plays clips from AudioLibrary through Mixer and refers to a voice by its integer handle.
 * PlaySound and PlayGameplayMusic share Play, which records looped handles so that OnDestroy can
 * stop them; UI sounds go straight to the mixer and return no handle. The volumes live in Prefs,
 * and setting one stores it, applies it to the mixer channels and then raises onStateChanged.
 */
namespace Tallowfen.SoundSystem;

/// <summary>Plays sounds by id and keeps the player's two volumes. The loops that it started end with its scene.</summary>
public sealed class SoundManager : AbstractSingleton<SoundManager>
{
    const string SOUND_VOLUME_VALUE = "sound_volume_value";
    const string MUSIC_VOLUME_VALUE = "music_volume_value";

    public bool playMusicOnStart;

    readonly List<int> repeatedPlayingSounds = [];
    /// <summary>
    /// Handle of the music started last, or -1 before the first.
    /// </summary>
    int musicId = -1;

    /// <summary>Either volume has changed.</summary>
    public event Action? onStateChanged;

    public float SoundVolume
    {
        // Full volume when nothing is stored; the clamp covers a stored value outside 0 to 1.
        get => Num.Clamp01(Prefs.GetFloat(SOUND_VOLUME_VALUE, 1));
        set => StoreVolume(SOUND_VOLUME_VALUE, value);
    }

    public float MusicVolume
    {
        get => Num.Clamp01(Prefs.GetFloat(MUSIC_VOLUME_VALUE, 1));
        set => StoreVolume(MUSIC_VOLUME_VALUE, value);
    }

    /// <summary>
    /// Set even when the clip turns out to be missing; -1 before the first call.
    /// </summary>
    public int LastUiSoundFrame { get; private set; } = -1;

    public int PlayGameplayMusic(bool loop = true) => musicId = Play(AudioClipID.music_gameplay_loop, AudioChannel.Music, loop, null);

    /// <summary>For whatever plays music of its own and must turn this down meanwhile.</summary>
    public Voice? GetMusicAudio() => Mixer.Find(musicId);

    /// <returns>The handle for <see cref="StopSound"/>.</returns>
    public int PlaySound(AudioClipID audioClipId, bool loop = false, Entity? sourceTransform = null) =>
        Play(audioClipId, AudioChannel.Sound, loop, sourceTransform);

    public void PlayUiSound(AudioClipID audioClipId)
    {
        LastUiSoundFrame = Time.Frame;
        if (AudioLibrary.Instance.GetClip(audioClipId) is { } clip)
            Mixer.Play(clip, AudioChannel.UI);
        else
            Log.Error($"Clip is null {audioClipId}");
    }

    public void StopSound(int soundId)
    {
        Mixer.Find(soundId)?.Stop();
        repeatedPlayingSounds.Remove(soundId);
    }

    protected override void Initialize()
    {
        // Comes before the music so that it starts at the stored volume.
        ApplyVolumes();
        if (playMusicOnStart)
            PlayGameplayMusic();
    }

    protected override void OnDestroy()
    {
        // Loops over a copy, because StopSound removes from the list.
        foreach (var handle in repeatedPlayingSounds.ToArray())
            StopSound(handle);
    }

    int Play(AudioClipID id, AudioChannel channel, bool loop, Entity? source)
    {
        var handle = Mixer.Play(AudioLibrary.Instance.GetClip(id), channel, loop: loop, source: source).Handle;
        if (loop)
            repeatedPlayingSounds.Add(handle);
        return handle;
    }

    void StoreVolume(string key, float volume)
    {
        Prefs.SetFloat(key, Num.Clamp01(volume));
        ApplyVolumes();
        onStateChanged?.Invoke();
    }

    void ApplyVolumes()
    {
        // UI sounds have no setting of their own and follow the sound volume.
        Mixer.ChannelVolume(AudioChannel.Sound) = Mixer.ChannelVolume(AudioChannel.UI) = SoundVolume;
        Mixer.ChannelVolume(AudioChannel.Music) = MusicVolume;
    }
}
