/*
 * Offers an app-open ad on resume when the pause lasted at least ShortestAbsence seconds, polling
 * the providers from a routine until one is ready or the looks run out.
 */
namespace Wishnook.Game.Ads.Legacy;

using AdType = AdsProvider.AdType;

// An ad for the player who comes back after a while away.
public sealed partial class AdsController
{
    const float ShortestAbsence = 30;
    const float LookEvery = 0.5f;
    const int Looks = 10;

    public bool appOpenAds;
    public Entity? appOpenLoadingScreen;

    long timeOfPause;
    bool appJustOpened = true;

    protected override void OnPauseChanged(bool paused)
    {
        if (!appOpenAds)
            return;
        if (paused)
        {
            // A pause that begins under a full-screen ad belongs to that ad, so the resume after
            // it only clears the flag and offers nothing.
            appJustOpened = adShowing;
            timeOfPause = Time.Clock.GetTimestamp();
        }
        else if (appJustOpened)
            appJustOpened = false;
        else if (Time.Clock.GetElapsedTime(timeOfPause).TotalSeconds >= ShortestAbsence)
            StartRoutine(ShowAppOpen());
    }

    IEnumerator ShowAppOpen()
    {
        appOpenLoadingScreen?.ActiveSelf = true;
        // Ten looks half a second apart give an ad about 5 real seconds to load.
        for (var look = 0; look < Looks && FirstReady(AdType.appOpen) is null; look++)
            yield return Wait.RealSeconds(LookEvery);

        if (FirstReady(AdType.appOpen) is { } provider)
            provider.ShowAd(AdType.appOpen, _ => appOpenLoadingScreen?.ActiveSelf = false, null);
        else
            appOpenLoadingScreen?.ActiveSelf = false;
    }
}
