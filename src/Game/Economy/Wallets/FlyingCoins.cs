using Rovan.EffectsSystem;

namespace Wishnook.Game.Economy;

/// <summary>Flies batches of reward icons along a curve, and knows when the last of them has landed.</summary>
public sealed class FlyingCoins : AbstractSingleton<FlyingCoins>
{
    const int Resolution = 10;
    const float ArcBulge = 0.4f;
    const float FlySeconds = 1, LaunchSeconds = 0.5f, GrowSeconds = 0.75f;

    public Curve collectScoreFlyEase = Ease.Linear;
    public Curve scaleEase = Ease.OutQuad;

    int launchedBatches;

    public event Action? onLastCoinDone;

    /// <summary>How many set off, the icon that they copy, and where they are to land.</summary>
    public event Action<int, Entity, Entity>? Launched;

    public bool IsThereFlying => launchedBatches > 0;

    /// <param name="onCreateCallback">Gets each copy, its index and the delay of its launch.</param>
    public void Run(
        int num, Entity sample, Entity from, Entity to, bool unscaledTime = false, Entity? parent = null, float launchDelay = 0,
        Action<Entity, int, float>? onCreateCallback = null, Action? onLaunchComplete = null, Action? onFirstItemFlyComplete = null,
        Action? onLastItemFlyComplete = null, Entity[]? middlePoints = null)
    {
        var path = middlePoints is { Length: > 0 }
            ? EffectsManager.CombinePath(Resolution, from, to, middlePoints)
            : EffectsManager.GetArcPath(from.Position, to.Position, ArcBulge, Resolution);
        launchedBatches++;
        Launched?.Invoke(num, sample, to);
        EffectsManager.Instance.SendToFlyBatch(
            sample, path, FlySeconds, LaunchSeconds, num, unscaledTime, Prepare, onLaunchComplete, onFirstItemFlyComplete, Land,
            collectScoreFlyEase, launchDelay: launchDelay);

        void Prepare(Entity copy, int index, float delay)
        {
            if (parent is not null)
            {
                copy.SetParent(parent);
                copy.MoveToFront();
            }

            copy.Position = path[0];
            copy.ActiveSelf = true;
            GrowAfter(copy, delay, unscaledTime);
            onCreateCallback?.Invoke(copy, index, delay);
        }

        void Land()
        {
            launchedBatches--;
            onLastItemFlyComplete?.Invoke();
            if (!IsThereFlying)
                onLastCoinDone?.Invoke();
        }
    }

    // A stand-in keeps the icon in sight while the copy waits at no size.
    void GrowAfter(Entity copy, float delay, bool unscaled)
    {
        var placeholder = copy.Instantiate(copy.Parent);
        copy.LocalScale = Vector3.Zero;
        copy.TweenScale(Vector3.One, GrowSeconds).Eased(scaleEase).Delayed(delay).Unscaled(unscaled);
        Tween.DelayedCall(placeholder, delay, placeholder.Destroy).Unscaled(unscaled);
    }
}
