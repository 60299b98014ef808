namespace Wishnook.Engine.Tweening;

/// <param name="begin">Runs when the tween's turn comes, so that it starts from whatever value is there by then.</param>
internal sealed class ValueTween(IDestroyable? target, float duration, Func<Action<float>> begin) : Tween(target, duration, Ease.OutQuad)
{
    Action<float>? apply;

    private protected override void Apply(float progress, bool finishing) => (apply ??= begin())(progress);
}
