namespace Wishnook.Engine.Tweening;

/// <summary>
/// A change over time. It starts by itself at the next tween step, on scaled time and eased by <see cref="Ease.OutQuad"/>,
/// and dies without a word when its target is destroyed.
/// </summary>
[Shared]
public abstract class Tween
{
    static readonly PerRun<List<Tween>> running = new(() => []);

    readonly IDestroyable? target;
    Curve ease;
    Action? updated, completed;
    float delay, elapsed;
    bool unscaled, ended, nested;

    private protected Tween(IDestroyable? target, float duration, Curve ease)
    {
        (this.target, Duration, this.ease) = (target, MathF.Max(0, duration), ease);
        running.Value.Add(this);
    }

    /// <summary>In seconds, without the delay.</summary>
    public float Duration { get; private protected set; }

    public bool IsRunning => !ended && !IsOrphaned;

    internal float TotalDuration => delay + Duration;
    internal virtual bool IsOrphaned => target is { IsDestroyed: true };

    /// <summary>Hands <paramref name="apply"/> the eased progress from 0 to 1.</summary>
    public static Tween Progress(IDestroyable? target, float duration, Action<float> apply) =>
        new ValueTween(target, duration, () => apply);

    public static Tween Value(IDestroyable? target, float from, float to, float duration, Action<float> set) =>
        Progress(target, duration, t => set(float.Lerp(from, to, t)));

    public static Tween Value(IDestroyable? target, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        Progress(target, duration, t => set(Vector3.Lerp(from, to, t)));

    public static Tween DelayedCall(IDestroyable? target, float seconds, Action call) =>
        Progress(target, seconds, static _ => { }).OnComplete(call);

    public static Sequence Sequence(IDestroyable? target = null) => new(target);

    public Tween Eased(Curve curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Unscaled(bool value = true)
    {
        unscaled = value;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>With <paramref name="complete"/>, it jumps to its end and reports completion. An ended tween ignores this.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsRunning)
            return;
        ended = true;
        if (!complete)
            return;
        Apply(ease.Evaluate(1), finishing: true);
        updated?.Invoke();
        completed?.Invoke();
    }

    internal static void AdvanceAll(Entity? under = null)
    {
        // Tweens that a callback starts wait for the next frame.
        var tweens = running.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].nested && (under is null || tweens[i].IsUnder(under)))
                Log.Guard(tweens[i], static tween => tween.Seek(tween.elapsed + Time.DeltaOf(tween.unscaled)));
        }

        tweens.RemoveAll(static tween => tween.nested || !tween.IsRunning);
    }

    internal void Nest() => nested = true;

    internal void Seek(float time)
    {
        // Summed frame times fall a hair short of a round duration.
        const float slack = 1e-4f;
        elapsed = time;
        if (!IsRunning || elapsed < delay)
            return;
        if (elapsed >= TotalDuration - slack)
        {
            Kill(complete: true);
            return;
        }

        Apply(ease.Evaluate(Num.Share(delay, TotalDuration, elapsed)), finishing: false);
        updated?.Invoke();
    }

    private protected abstract void Apply(float progress, bool finishing);

    bool IsUnder(Entity ancestor) => (target as Entity ?? (target as Component)?.Entity)?.IsUnder(ancestor) ?? false;
}
