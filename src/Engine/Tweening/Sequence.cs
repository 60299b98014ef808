namespace Wishnook.Engine.Tweening;

/// <summary>Tweens one after another or side by side, on the sequence's clock. It dies with any of their targets.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];

    internal Sequence(IDestroyable? target) : base(target, 0, Ease.Linear) { }

    internal override bool IsOrphaned => base.IsOrphaned || steps.Exists(static step => step.Tween.IsOrphaned);

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts together with the tween added last.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public Sequence AppendPause(float seconds) => Append(Progress(null, seconds, static _ => { }));

    public Sequence AppendCall(Action call) => Append(DelayedCall(null, 0, call));

    private protected override void Apply(float progress, bool finishing)
    {
        var time = progress * Duration;
        foreach (var (start, tween) in steps)
        {
            if (finishing)
                tween.Kill(complete: true);
            else if (time >= start && IsRunning)
                tween.Seek(time - start);
        }
    }

    Sequence Insert(float start, Tween tween)
    {
        tween.Nest();
        steps.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }
}
