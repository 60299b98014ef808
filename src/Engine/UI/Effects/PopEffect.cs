namespace Wishnook.Engine.UI;

/// <summary>
/// Pops its entity in when it is switched on, and out when it is switched off, on unscaled time. The way out is only a
/// picture: the entity is inactive at once.
/// </summary>
public sealed class PopEffect : Component
{
    const float InSeconds = 0.26f, OutSeconds = 0.12f;

    [Transient] Tween? tween;

    /// <summary>At 1 it only fades.</summary>
    public float SmallScale { get; init; } = 0.8f;

    protected internal override void OnEnable() =>
        Play(InSeconds, t => (Ease.OutBack.Evaluate(t), Num.Clamp01(t * InSeconds / OutSeconds)));

    protected internal override void OnDisable()
    {
        if (IsLeaving)
            return;
        Play(OutSeconds, static t => (1 - t * t, 1 - t)).OnComplete(() => Require<UiGroup>().Lingers = false);
        Require<UiGroup>().Lingers = true;
    }

    Tween Play(float seconds, Func<float, (float Size, float Alpha)> pose)
    {
        var group = Entity.GetOrAdd<UiGroup>();
        group.Lingers = false;
        tween?.Kill();
        Show(0);
        return tween = Tween.Progress(this, seconds, Show).Eased(Ease.Linear).Unscaled();

        void Show(float t)
        {
            (var size, group.Alpha) = pose(t);
            Entity.LocalScale = new(float.Lerp(SmallScale, 1, size));
        }
    }
}
