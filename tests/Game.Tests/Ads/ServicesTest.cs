using Vantrel.Services;
using Wishnook.Content;
using Wishnook.Content.Advertising;
using Wishnook.Services.Local;
using Wishnook.Services.Platform;

namespace Wishnook.Game.Tests.Ads;

/// <summary>A test of the services as the boot scene has them, with no game around them.</summary>
public abstract class ServicesTest : IDisposable
{
    HeadlessHost? host;

    public static LocalMediation Mediation => (LocalMediation)Sdks.Mediation;

    protected static AdsService Ads => AdsService.Instance;
    protected static AnalyticsService Analytics => AnalyticsService.Instance;

    protected HeadlessHost Host => host!;

    /// <summary>The analytics entries whose names begin so, each as its name and details.</summary>
    public static List<string> Reported(AnalyticsChannel channel, string prefix) =>
    [
        .. AnalyticsLog.Current.Entries
            .Where(entry => entry.Channel == channel && entry.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => $"{entry.Name} {entry.Details}".TrimEnd()),
    ];

    public void Dispose()
    {
        host?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="frames">By default, enough for the first ads to load.</param>
    protected void Boot(Action<VantrelSettings>? settings = null, Action? beforeBoot = null, int frames = 3)
    {
        var real = WishnookGame.Create();
        var game = new GameDefinition
        {
            Scenes = [new("Services", ServicesSetup.Build)],
            Resources = real.Resources,
            Glossary = real.Glossary,
            StartHooks = [AppMetricaActivator.Activate],
        };
        host = new(game, beforeBoot: () =>
        {
            settings?.Invoke(VantrelSettings.Load()!);
            beforeBoot?.Invoke();
        });
        host.Step(frames);
    }

    protected void LetAdPlay() => Host.StepSeconds(3.2f);
}
