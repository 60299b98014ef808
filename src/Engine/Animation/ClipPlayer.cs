namespace Wishnook.Engine.Animation;

/// <summary>Plays one clip at a time. A clip that does not loop holds its last pose.</summary>
public sealed class ClipPlayer : AnimationSource
{
    readonly Timeline timeline = new();

    /// <summary>Starts from its beginning whenever the player is enabled.</summary>
    public AnimationClip? AutoPlay { get; set; }

    public AnimationClip? Clip => timeline.Newest?.Clip;

    /// <summary>Runs past 1.</summary>
    public float NormalizedTime => timeline.Newest?.Time ?? 0;

    public bool IsPlaying => Clip is { } clip && (clip.Loops || NormalizedTime < 1);

    public void Play(AnimationClip clip, float fade = 0, float normalizedTime = 0) => timeline.Start(clip, normalizedTime, fade);

    /// <summary>The bones go back to rest.</summary>
    public void Stop() => timeline.Clear();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay is null)
            return;
        Play(AutoPlay);
        Sample();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void AdvanceTime(float delta, List<AnimationEvent> fired) => timeline.Advance(delta, fired);

    private protected override void AddLayers(Poser poser) => poser.AddLayer(timeline, 1, additive: false);
}
