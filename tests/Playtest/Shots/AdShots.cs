/*
 * Pictures the advertising windows, an offline promotion and each promoted game, all in one play
 * session. Because the steps share that session, each must close its window and undo what it
 * switched, or the next picture shows the leftovers. The promotions come last, as the closing
 * picture shows the state they lead to.
 */
using Vantrel.Services;
using Wishnook.Content.Advertising;
using Wishnook.Services.Local;
using Wishnook.Services.Platform;

namespace Wishnook.Playtest.Shots;

sealed class AdShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.AtLevel(2).With(() =>
        {
            Prefs.SetInt("NoAdsWatchAdCount", 2);
            VantrelSettings.Load()!.firstSessionInterstitialPlayCooldown = 0;
        }));
        WishesManager.Instance.disable = true;
        TakeWindow<InterstitialMenu>(studio, game, "break");
        TakeWindow<CrossPromoMenu>(studio, game, "more-games");
        TakeWindow<NoAdsAdRewardMenu>(studio, game, "no-ads");
        TakeOfflinePromotion(studio, game);
        TakePromotions(studio, game);
        studio.Capture("no-ads-running");
    }

    static void TakeWindow<T>(Studio studio, PlaySession game, string name) where T : View
    {
        UIManager.Instance.Show<T>();
        studio.CaptureWindow(game.Host, name, () => UIManager.Instance.Show<T>(keepInHistory: false));
        UIManager.Instance.GoBack();
        game.StepSeconds(0.3f);
    }

    /// <summary>
    /// The connection is cut before waiting for an interstitial, so that the one shown is the
    /// offline kind. Six seconds pass before the second picture, and Back then closes it.
    /// </summary>
    static void TakeOfflinePromotion(Studio studio, PlaySession game)
    {
        game.Host.IsOnline = false;
        game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Interstitial));
        AdsService.Instance.ShowInterstitial(null, "shot");
        studio.CaptureWindow(game.Host, "offline");
        game.StepSeconds(6);
        studio.Capture("offline-closable");
        game.Host.Tap(Bindings.Back);
        game.Host.IsOnline = true;
    }

    static void TakePromotions(Studio studio, PlaySession game)
    {
        var (offer, noFill) = (UIManager.Instance.Show<NoAdsAdRewardMenu>()!.watchAdButton, ((LocalMediation)Sdks.Mediation).NoFill);
        // With no rewarded ad to be had, the click gives the "not-ready" picture; clearing this
        // lets the clicks in the loop through.
        noFill.Add(AdType.Rewarded);
        game.StepSeconds(0.4f);
        game.Host.Click(offer.buttonAd);
        game.StepSeconds(0.4f);
        studio.Capture("not-ready");
        noFill.Clear();
        // Pictures are named by the order of this list, not by what is on screen, so the
        // promotions must appear in the same order.
        foreach (var promoted in PromotedGame.All)
        {
            game.Host.Click(offer.buttonAd);
            game.StepSeconds(1);
            studio.CaptureWindow(game.Host, promoted.Id);
            game.StepSeconds(4.5f);
        }
    }
}
