namespace Vantrel.Services.Ads;

/// <summary>Of the reward, the closing and a display failure, whichever comes first decides a show's outcome.</summary>
sealed class Rewarded(VantrelSettings settings)
    : AdUnit(AdType.Rewarded, settings.applovinRewardedAdUnitIdAndroid, settings.applovinRewardedAdUnitIdAndroidAgeRestriction)
{
    Action<bool>? rewardReceivedCallback;

    protected override AdRevenueData.AdTypeEnum RevenueType => AdRevenueData.AdTypeEnum.Rewarded;

    // The next ad loads while this one still plays, and a second request must not take the first one's place.
    public override bool IsReady() => rewardReceivedCallback is null && base.IsReady();

    public void Show(Action<bool> rewardCallback, string? placement)
    {
        rewardReceivedCallback = rewardCallback;
        Show(placement);
    }

    public override void OnRewardEvent(string adUnitId, AdInfo adInfo) => Decide(true);

    public override void OnHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        Decide(false);
        base.OnHiddenEvent(adUnitId, adInfo);
    }

    public override void OnFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo)
    {
        Decide(false);
        base.OnFailedToDisplayEvent(adUnitId, errorInfo, adInfo);
    }

    void Decide(bool rewarded)
    {
        if (rewardReceivedCallback is { } callback)
            CallbacksQueue.Enqueue(() => callback(rewarded));
        rewardReceivedCallback = null;
    }
}
