namespace Wishnook.Services.Platform;

public enum BannerPosition { BottomCenter, TopCenter }

/// <param name="FixedWidth">Null for a banner that adapts to the screen.</param>
/// <param name="Offset">From its position, y upward.</param>
public sealed record BannerOptions(BannerPosition Position, int? FixedWidth, Color Background, bool Refreshes, Vector2 Offset = default);

/// <summary>What the game needs of an ad-mediation SDK. An adapter raises every event on the frame's thread.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    bool IsInitialized { get; }

    /// <summary>Screen units to one of the units in which banners are measured.</summary>
    float ScreenDensity { get; }

    void Initialize(string key);

    void SetPrivacy(bool hasUserConsent, bool doNotSell);

    void ShowDebugger();

    /// <summary>The listener hears of every unit of the format.</summary>
    void AddListener(AdType format, IAdListener listener);

    void RemoveListener(AdType format, IAdListener listener);

    void Load(AdType format, string unitId);

    bool IsReady(AdType format, string unitId);

    void Show(AdType format, string unitId, string? placement);

    void CreateBanner(string unitId, BannerOptions options);

    void HideBanner(string unitId);

    /// <summary>Where it is on the screen.</summary>
    Rect BannerLayout(string unitId);

    /// <param name="width">-1 for the whole screen.</param>
    float AdaptiveBannerHeight(float width);
}
