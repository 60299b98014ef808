namespace Wishnook.Services.Platform;

public enum StoreType { Unspecified, Default, Other }

/// <summary>What the game needs of an install-attribution SDK.</summary>
public interface IAttributionSdk
{
    void Configure(StoreType store, bool debugLogs);

    /// <summary>Names the only facts about the device that may be sent.</summary>
    void OptIn(IReadOnlyList<string> parameters);

    void Connect();

    void SendEvent(string name, string? value = null);

    void Transaction(string productId, string currencyCode, int quantity, double unitPrice, string receipt, string signature);

    /// <summary>From now on the SDK reports paid impressions by itself.</summary>
    void FollowMediationImpressions();

    void GetAttributionInfo(Action<IReadOnlyDictionary<string, string>> callback);
}
