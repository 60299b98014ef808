namespace Wishnook.Game.Ads.Legacy;

public interface IAdsSettings
{
    bool IsReady { get; }
}

/// <summary>A source of ads for the <see cref="AdsController"/>.</summary>
public class AdsProvider : Component
{
    public string provider = "";

    /// <summary>In percent: how often it is preferred, on the shows that it is eligible for.</summary>
    public float chance;

    public bool onOdd, onEven;

    /// <summary>Run by the controller once a frame.</summary>
    public Action? update;

    protected IAdsSettings? adsSettings;

    public event Action<bool>? onBannerState;

    public enum AdType { banner, interstitial, skipablevideo, unskipablevideo, appOpen }

    public bool inited { get; protected set; }

    public virtual void Init() => inited = true;

    public virtual void ShowAd(AdType type, Action<bool>? onFinish, string? placement)
    {
        if (!inited)
            Init();
    }

    public virtual void HideAd(AdType type) { }

    public virtual bool IsAdReady(AdType type) => false;

    public virtual bool IsBannerShowing() => false;

    public virtual void HideBanner() { }

    public void SetSettings(IAdsSettings? settings) => adsSettings = settings;

    protected void BannerState(bool state) => onBannerState?.Invoke(state);
}
