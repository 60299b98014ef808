namespace Wishnook.Engine.Animation;

/// <summary>The clips of one layer, oldest first. Each fades in over those before it, so an interrupted fade never jumps.</summary>
internal sealed class Timeline
{
    // Bounds the cost when clips are started faster than they fade in.
    const int MostAtOnce = 6;

    readonly Stack<Playback> spare = new();

    public List<Playback> Playing { get; } = [];
    public Playback? Newest => Playing.Count > 0 ? Playing[^1] : null;
    public Vector4 RootDelta { get; private set; }

    public Playback Start(AnimationClip clip, float time, float fade)
    {
        if (fade <= 0)
            Clear();
        else if (Playing.Count == MostAtOnce)
            Drop(1, 1);
        var playback = spare.TryPop(out var used) ? used : new();
        playback.Begin(clip, time, fade);
        Playing.Add(playback);
        return playback;
    }

    public void Advance(float delta, List<AnimationEvent> fired)
    {
        RootDelta = default;
        var covered = 0;
        for (var i = 0; i < Playing.Count; i++)
        {
            Playing[i].Advance(delta, fired);
            RootDelta = Vector4.Lerp(RootDelta, Playing[i].RootDelta, Playing[i].Weight);
            if (Playing[i].Weight >= 1)
                covered = i;
        }

        Drop(0, covered);
    }

    public void Clear() => Drop(0, Playing.Count);

    void Drop(int first, int count)
    {
        for (var i = first; i < first + count; i++)
            spare.Push(Playing[i]);
        Playing.RemoveRange(first, count);
    }
}
