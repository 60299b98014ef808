using Wishnook.Services.Platform;

namespace Wishnook.Game.Ads;

/// <summary>A panel behind the banner, shown exactly while the banner is. It hangs from its top edge, off the screen's bottom.</summary>
public sealed class BannerBG : Component
{
    const float TopRim = 7;
    const float SideRims = 28;

    public float width = 320;
    public float heightAdded = 200;
    public UiRect? bannerBG;

    protected override void OnStart()
    {
        AdsService.Instance.onBannerState += Apply;
        Apply(AdsService.Instance.IsBannerShown);
    }

    protected override void OnDestroy() => AdsService.Instance.onBannerState -= Apply;

    void Apply(bool shown)
    {
        if (bannerBG is null)
            return;
        var density = Sdks.Mediation.ScreenDensity;
        var scale = bannerBG.Entity.Parent?.LocalScale.X ?? 1;
        var top = (density * Sdks.Mediation.AdaptiveBannerHeight(-1) + TopRim) / scale;
        bannerBG.Size = new((density * width + SideRims) / scale, top + heightAdded);
        bannerBG.AnchoredPosition = new(0, top + Screen.SafeArea.Y);
        bannerBG.Entity.ActiveSelf = shown;
    }
}
