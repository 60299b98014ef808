using Wishnook.Engine.Puppets;

namespace Wishnook.Game.Pets.Skeletal;

/// <summary>One playing of a sequence on track 0. Once it is outdated, nothing that is asked of it has any effect.</summary>
[Shared]
public sealed class RigvaneAnimation
{
    readonly Puppet puppet;
    readonly Action onLastClipEnded;
    SequencePhase phase;
    (int First, int Last) range;
    int index;

    internal RigvaneAnimation(RigvaneAnimationSettings settings, Puppet puppet, Action onLastClipEnded) =>
        (this.settings, this.puppet, this.onLastClipEnded) = (settings, puppet, onLastClipEnded);

    public event Action? onFinish;

    public RigvaneAnimationSettings settings { get; }
    public PuppetTrack? track { get; private set; }

    /// <summary>It has finished, or another sequence has taken its place.</summary>
    public bool outdated { get; private set; }

    public void Restart() => Begin(SequencePhase.Start);

    /// <summary>Jumps to the end phase.</summary>
    public void Exit() => Begin(SequencePhase.End);

    internal void Outdated()
    {
        outdated = true;
        track?.Completed -= ClipFinished;
    }

    internal void OnFinish()
    {
        Outdated();
        onFinish?.Invoke();
    }

    void Begin(SequencePhase next)
    {
        if (outdated || settings.clips.Count == 0)
            return;
        phase = next;
        range = settings.DefineRange(next);
        index = range.First;
        // With no end clips, the clip that is playing is the last.
        if (index < settings.clips.Count)
            PlayClip();
        else if (settings.clips.Count == 1)
            onLastClipEnded();
    }

    void ClipFinished()
    {
        if (++index <= range.Last)
            PlayClip();
        else if (phase == SequencePhase.End || !settings.loop)
            onLastClipEnded();
        else
            Begin(SequencePhase.Loop);
    }

    void PlayClip()
    {
        track?.Completed -= ClipFinished;
        track = puppet.Play(0, settings.clips[index], loop: false);
        track?.Completed += ClipFinished;
    }
}
