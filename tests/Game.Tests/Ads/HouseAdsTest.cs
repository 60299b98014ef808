/*
 * Gives ad tests a running house, a scripted mediation and a common check that play resumes. A
 * test calls EnterHouse first, since Game is null until then, may set the fate of the next ad with
 * Script, acts, and can end with AssertPlayGoesOn. Dispose closes the session after the test.
 */
using Vantrel.Services;
using Wishnook.Services.Local;
using Wishnook.Services.Platform;

namespace Wishnook.Game.Tests.Ads;

public enum AdScript { Reward, Skip, NoFill, Failure }

/// <summary>A test of ads in the real house, which may make no web request.</summary>
public abstract class HouseAdsTest : IDisposable
{
    PlaySession? game;

    public static TheoryData<AdScript> Scripts => [.. Enum.GetValues<AdScript>()];

    protected static LocalMediation Mediation => ServicesTest.Mediation;
    protected static AdsService Ads => AdsService.Instance;

    protected PlaySession Game => game!;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<string> Reported(string prefix) => ServicesTest.Reported(AnalyticsChannel.App, prefix);

    protected static int Requested(AdType format) => Mediation.Requests.Count(request => request.Format == format);

    protected static void Script(AdScript script, AdType format)
    {
        // NoFill lasts until it is cleared, while a queued outcome serves one ad. Reward queues
        // nothing, since an ad left alone pays.
        if (script == AdScript.NoFill)
            Mediation.NoFill.Add(format);
        else if (script != AdScript.Reward)
            Mediation.NextOutcomes.Enqueue(script == AdScript.Skip ? AdOutcome.Skipped : AdOutcome.Failed);
    }

    /// <summary>With no wishes, and no wait for the first interstitial.</summary>
    protected void EnterHouse(Func<PreparedSave, PreparedSave>? more = null)
    {
        // The caller's changes are added to the save first and these last, so the web client and
        // the cooldown set here win.
        game = PlaySession.InHouse(save => (more?.Invoke(save) ?? save).With(() =>
        {
            Sdks.Web = new NoWeb();
            VantrelSettings.Load()!.firstSessionInterstitialPlayCooldown = 0;
        }));
        WishesManager.Instance.disable = true;
    }

    protected void AssertPlayGoesOn()
    {
        Game.StepSeconds(0.2f);
        Assert.Null(App.Cover);
        Assert.Null(UIManager.Instance.CurrentView);
        // An ad stops time and sound, so a value that was not given back shows here; the walk
        // below proves that input works too.
        Assert.Equal((1, 1, false), (Time.Scale, Mixer.ListenerVolume, Mixer.ListenerPaused));

        var player = Game.Find<FirstPersonController>().Entity;
        var from = player.Position;
        Game.Host.Input.Press(Key.W);
        Game.StepUntil(() => Vector3.Distance(from, player.Position) > 0.1f, seconds: 1);
        Game.Host.Input.Release(Key.W);
    }

    sealed class NoWeb : IWebClient
    {
        public Task<byte[]?> Get(Uri address) => throw new InvalidOperationException($"The game called {address}.");
    }
}
