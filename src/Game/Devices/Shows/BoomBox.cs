/*
 * Applying it with empty hands starts the tune at volume zero and schedules SwitchOff. From then
 * on Update does the crossfade, moving tune and music toward the volumes that isOn selects.
 * doTheJob outlasts isOn, so the fade back runs to its end before the tune stops and the music
 * gets its exact stored volume again.
 */
namespace Wishnook.Game.Devices;

/// <summary>Plays its own tune for a few seconds, in place of the game's music.</summary>
public sealed class BoomBox : InterfaceApplyItem
{
    const float PlayingSeconds = 5;
    const float FadeRate = 2;
    const float Inaudible = 0.01f;

    public AudioClip tune = null!;

    /// <summary>Shown while it is on.</summary>
    public Entity notes = null!;

    Voice? myTheme, mainTheme;
    float storedVolume;
    bool doTheJob;

    public bool isOn { get; private set; }

    /// <summary>
    /// The sound setting counts only as on or off here: 0.3 gives the tune full volume, 0 keeps it
    /// silent.
    /// </summary>
    static float targetVolume => SoundManager.Instance.SoundVolume > 0 ? 1 : 0;

    public override bool IsAppropriateItem(Item? item) => item is null;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is not null || isOn)
            return;
        SwitchOn();
        ScheduleManager.Instance.Schedule(this, PlayingSeconds, SwitchOff);
    }

    public void SwitchOn()
    {
        if (isOn)
            return;
        isOn = notes.ActiveSelf = true;
        mainTheme = SoundManager.Instance.GetMusicAudio();
        // During a fade-out the last tune still loops, and once its voice is replaced nothing here
        // could stop it.
        myTheme?.Stop();
        myTheme = Mixer.Play(tune, volume: 0, loop: true, source: Entity);
        Log.Error($"[Boom] Play {mainTheme?.Handle}");

        // During a fade the music is lower than the volume that it must come back to.
        if (mainTheme is not null && !doTheJob)
            (storedVolume, doTheJob) = (mainTheme.Volume, true);
    }

    public void SwitchOff() => isOn = notes.ActiveSelf = false;

    protected override void Update()
    {
        if (!doTheJob || myTheme is null || mainTheme is null)
            return;
        myTheme.Volume = Num.Blend(myTheme.Volume, isOn ? targetVolume : 0, FadeRate * Time.Delta);
        mainTheme.Volume = Num.Blend(mainTheme.Volume, isOn ? 0 : storedVolume, FadeRate * Time.Delta);
        // Near enough counts as done: with a stored volume of 0.5, the music must be less than
        // 0.01 away from it and the tune below 0.01.
        if (isOn || myTheme.Volume >= Inaudible || MathF.Abs(mainTheme.Volume - storedVolume) >= Inaudible)
            return;
        myTheme.Stop();
        (mainTheme.Volume, doTheJob) = (storedVolume, false);
    }
}
