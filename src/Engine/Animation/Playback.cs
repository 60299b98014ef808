/*
 * Keeps the clock and fade of one clip. Begin resets them, so that an instance can serve again;
 * each Advance then moves them on, leaving that step's root motion in RootDelta and its events in
 * the caller's list. Weight eases from 0 to 1 over the fade, and is 1 at once without one.
 */
namespace Wishnook.Engine.Animation;

/// <summary>One playing of a clip.</summary>
internal sealed class Playback
{
    float fade, fadeElapsed;
    bool fresh;

    public AnimationClip Clip { get; set; } = null!;

    /// <summary>Normalised; it runs past 1.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; }
    public float Strength { get; set; }
    public int State { get; set; }
    public Vector4 RootDelta { get; private set; }
    public float Phase => Clip.Phase(Time);
    public float Weight => fadeElapsed < fade ? Num.SmoothStep(0, fade, fadeElapsed) : 1;

    public void Begin(AnimationClip clip, float time, float fadeSeconds) =>
        (Clip, Time, Speed, Strength, fade, fadeElapsed, fresh) = (clip, time, 1, 1, fadeSeconds, 0, true);

    public void Advance(float delta, List<AnimationEvent> fired)
    {
        var from = Time;
        Time += delta * Speed / Clip.Length;
        fadeElapsed += delta;
        RootDelta = Clip.RootDelta(from, Time);
        if (Clip.Events.Count > 0)
            CollectEvents(from, fired);
        fresh = false;
    }

    void CollectEvents(float from, List<AnimationEvent> fired)
    {
        // A looping step from 0.9 to 1.2 tries laps 0 and 1, so an event at 0.1 fires as 1.1.
        var (firstLap, lastLap) = Clip.Loops ? ((int)from, (int)Time) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            for (var i = 0; i < Clip.Events.Count; i++)
            {
                var at = lap + Clip.Events[i].Time;
                // An event exactly at the start belongs to the step before, unless this is the
                // first.
                if (at <= Time && (at > from || (fresh && at == from)))
                    fired.Add(Clip.Events[i]);
            }
        }
    }
}
