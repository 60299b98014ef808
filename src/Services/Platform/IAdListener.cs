/*
 * Defines what a mediation SDK tells its listeners about an ad: its details, its errors and the
 * events of its life.
 */
namespace Wishnook.Services.Platform;

/// <param name="Revenue">In USD.</param>
public sealed record AdInfo(
    string AdUnitIdentifier, string? Placement, double Revenue, string RevenuePrecision, string NetworkName, string NetworkPlacement);

public enum AdErrorCode { NoFill, NotReady, AlreadyShowing, DisplayFailed }

public sealed record AdError(AdErrorCode Code, string Message, string NetworkMessage = "");

/// <summary>Hears what becomes of the ads of one format.</summary>
public interface IAdListener
{
    void OnLoadedEvent(string adUnitId, AdInfo adInfo);

    void OnLoadFailedEvent(string adUnitId, AdError errorInfo);

    /// <summary>
    /// The info may be null here, unlike in the other events, so check it before reading the
    /// revenue.
    /// </summary>
    void OnRevenuePaidEvent(string adUnitId, AdInfo? adInfo);

    /// <summary>
    /// LocalMediation raises this before OnHiddenEvent, and only for a rewarded ad watched to the
    /// end.
    /// </summary>
    void OnRewardEvent(string adUnitId, AdInfo adInfo);

    void OnHiddenEvent(string adUnitId, AdInfo adInfo);

    void OnFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo);
}
