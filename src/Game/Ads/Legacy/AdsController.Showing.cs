/*
 * Carries one ad show from request to result. ShowAd picks a provider through Choose and hands it
 * the local Finish, which raises the result events and then calls Unfreeze. The TryShow family
 * checks readiness first, so its return value tells whether a show was requested, not how it
 * ended.
 */
using Wishnook.Services.Platform;

namespace Wishnook.Game.Ads.Legacy;

using AdType = AdsProvider.AdType;

public sealed partial class AdsController
{
    const string CrashKey = "Ads State";
    const float UnfreezeDelay = 0.5f;
    const float InterstitialShare = 0.3f;

    /// <summary>Shown while a full-screen ad is pending, as a way out if it never reports back.</summary>
    public Entity? unfreezPanel;

    /// <summary>
    /// Only the parity matters, and it moves after the choice: the first show is chosen at 0, so by
    /// onEven, and the second by onOdd.
    /// </summary>
    int count;
    bool adShowing;
    Tween? unfreezeDelay;

    public event Action? onVideoFinished, onShowAd, onUnfreeze;
    public event Action<bool>? onFinishAd;

    public void ShowAd(AdType type, Action<bool>? onFinish = null, string? placement = null)
    {
        Sdks.CloudAnalytics.SetCrashKey(CrashKey, "Showing ad");
        if (!ready || Choose(type, hasCallback: onFinish is not null) is not { } provider)
        {
            // A show that can't start still ends through Finish, so callers get their false and
            // onUnfreeze is raised.
            Finish(false);
            return;
        }

        count++;
        if (type != AdType.banner)
        {
            unfreezeDelay?.Kill();
            unfreezeDelay = Tween.DelayedCall(this, UnfreezeDelay, () => unfreezPanel?.ActiveSelf = true).Unscaled();
            onShowAd?.Invoke();
            adShowing = true;
        }

        provider.ShowAd(type, Finish, placement);

        void Finish(bool success)
        {
            Sdks.CloudAnalytics.SetCrashKey(CrashKey, "Not showing ad");
            adShowing = false;
            onFinishAd?.Invoke(success);
            onFinish?.Invoke(success);
            Unfreeze();
        }
    }

    /// <summary>
    /// About 3 calls in 10 try an interstitial first. The others, and those where it isn't ready,
    /// try skippable video and then an interstitial.
    /// </summary>
    public bool TryToShowLargeBanner(Action<bool>? onFinish = null) =>
        (Rng.Value() < InterstitialShare && TryShow(AdType.interstitial, onFinish))
        || TryShow(AdType.skipablevideo, onFinish)
        || TryShow(AdType.interstitial, onFinish);

    public bool TryToShowVideoBanner() => TryShow(AdType.unskipablevideo, watched =>
    {
        if (watched)
            onVideoFinished?.Invoke();
    });

    public bool TryToShowVideoBannerSkippable() => TryShow(AdType.skipablevideo, null);

    public void Unfreeze()
    {
        // Killed first, or the panel would still pop up after an ad that ended within the delay.
        unfreezeDelay?.Kill();
        unfreezPanel?.ActiveSelf = false;
        Mixer.ListenerVolume = 1;
        onUnfreeze?.Invoke();
    }

    bool TryShow(AdType type, Action<bool>? onFinish)
    {
        var isReady = IsAdReady(type);
        if (isReady)
            ShowAd(type, onFinish);
        return isReady;
    }

    /// <summary>
    /// Each provider rolls its own chance in list order, so 25 passes about one time in four. If
    /// none passes, the first ready one is taken, whatever its parity or chance. The callback flag
    /// only reaches the log.
    /// </summary>
    AdsProvider? Choose(AdType type, bool hasCallback)
    {
        Logger.Instance().Log($"ShowAd {type}  {!hasCallback}");
        var chosen = providers.Find(IsPreferred) ?? FirstReady(type);
        Logger.Instance().Log(chosen is null ? $"Failed {IsAdReady(type)}" : $"Show {chosen.provider}");
        return chosen;

        bool IsPreferred(AdsProvider provider) => provider.Enabled
            && (int.IsOddInteger(count) ? provider.onOdd : provider.onEven)
            && Rng.Range(0f, 100f) < provider.chance
            && provider.IsAdReady(type);
    }
}
