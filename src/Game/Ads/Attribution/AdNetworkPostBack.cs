/*
 * Turns conversion fields into a web request and keeps the advertising identifier when it may be
 * used. A Call holds the fields and Execute writes them as a query under the names from
 * GetFieldName, while SendRegistration merely constructs a Call. Init passes an empty identifier
 * with tracking off to AdvertisingIdentifierCallback, so it leaves advertisingId empty and does
 * not set inited.
 */
using Wishnook.Services.Platform;

namespace Wishnook.Game.Ads;

/// <summary>Builds conversion postbacks for an ad network. As shipped it is inert: nothing executes a call.</summary>
public sealed class AdNetworkPostBack : Component
{
    public string gameID = "";
    public string storeID = "";

    /// <summary>The network's host. While it is empty, no call is made.</summary>
    public string base_url = "";

    public enum PostBackField
    {
        GameID, GamerID, IFA, AID, CampaignID, Tracking, LTracking, Platform, StoreID, BundleID, ProjectID, InstallTS,
        Event, Value, Currency, OCA, Timestamp,
    }

    public string advertisingId { get; private set; } = "";
    public bool inited { get; private set; }

    /// <summary>
    /// A field added to the enum needs a line here, or it goes out under its C# name.
    /// </summary>
    public static string GetFieldName(PostBackField field) => field switch
    {
        PostBackField.GameID => "game_id",
        PostBackField.GamerID => "gamer_id",
        PostBackField.IFA => "ifa",
        PostBackField.AID => "aid",
        PostBackField.CampaignID => "campaign_id",
        PostBackField.Tracking => "tracking_enabled",
        PostBackField.LTracking => "tracking_limited",
        PostBackField.Platform => "platform",
        PostBackField.StoreID => "store_id",
        PostBackField.BundleID => "bundle_id",
        PostBackField.ProjectID => "project_id",
        PostBackField.InstallTS => "install_ts",
        PostBackField.Event => "event",
        PostBackField.Value => "value",
        PostBackField.Currency => "currency",
        PostBackField.OCA => "was_conversion_attributed",
        PostBackField.Timestamp => "ts",
        _ => field.ToString(),
    };

    public void SendRegistration() => _ = new Call(base_url);

    public void Init() => AdvertisingIdentifierCallback("", trackingEnabled: false, "A desktop has no advertising identifier.");

    public void AdvertisingIdentifierCallback(string advertisingId, bool trackingEnabled, string? errorMsg)
    {
        // The identifier follows a person, so it stays out of the log.
        Log.Info($"[AdvertisingIdentifierCallback] {trackingEnabled} {errorMsg}");
        // Kept only with tracking allowed and no error; any other answer also clears an identifier
        // stored earlier.
        this.advertisingId = trackingEnabled && string.IsNullOrEmpty(errorMsg) ? advertisingId : "";
        // Once true it stays true, even if a later answer clears the identifier.
        inited |= this.advertisingId.Length > 0;
    }

    public sealed class Call(string host)
    {
        public readonly Dictionary<PostBackField, string> fields = [];

        /// <summary>This game reports no fields, so it keeps none.</summary>
        public static void AddField(PostBackField field, string value) { }

        public Task Execute()
        {
            // Values are escaped so that '&' or '=' in one cannot split the query: Event with
            // "level up" becomes event=level%20up.
            var query = string.Join('&', fields.Select(field => $"{GetFieldName(field.Key)}={Uri.EscapeDataString(field.Value)}"));
            // With no address the task is already complete, so a caller can await either way.
            return WebAddress.Of(host, $"/v1/events?{query}") is { } address ? Sdks.Web.Get(address) : Task.CompletedTask;
        }
    }
}
