/*
 * Opens the attribution SDK on first use and sends events through it. Whichever comes first,
 * SendEvent or TenjinConnect, creates the instance through Sdk. Connecting happens a frame after
 * Initialize and again at each return from a pause.
 */
using Wishnook.Services.Platform;

namespace Wishnook.Game.Ads;

/// <summary>The older ad layer's own line to the attribution SDK. Milestones go through <see cref="AnalyticsService"/> instead.</summary>
public sealed class TenjinAnalyticsController : AbstractSingleton<TenjinAnalyticsController>
{
    public string sdkKeyAndroid = "";

    IAttributionSdk? tenjinInstance;

    public bool initialized { get; private set; }

    IAttributionSdk Sdk => tenjinInstance ??= CreateInstance();

    /// <summary>
    /// An empty value counts as none and goes out as null.
    /// </summary>
    public void SendEvent(string evnt, string? value = null) => Sdk.SendEvent(evnt, string.IsNullOrEmpty(value) ? null : value);

    protected override void Initialize() => StartRoutine(ConnectNextFrame());

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            TenjinConnect();
    }

    IAttributionSdk CreateInstance()
    {
        var sdk = Sdks.Attribution(sdkKeyAndroid);
        // Opted in before the instance is handed out, so no event or connection goes ahead of it.
        sdk.OptIn(["platform", "os_version", "locale", "device_model", "build_id", "advertising_id"]);
        return sdk;
    }

    IEnumerator ConnectNextFrame()
    {
        yield return null;
        TenjinConnect();
    }

    void TenjinConnect()
    {
        Sdk.Connect();
        initialized = true;
    }
}
