/*
 * Attaches and detaches revenue handlers on the matching event of each provider, which raises it
 * when an impression pays. A call reaches only the providers that are in adsProviders at that
 * moment, so the array must be filled before anyone subscribes.
 */
using Handler = System.Action<Vantrel.Services.Analytics.AdRevenueData>;

namespace Vantrel.Services.Ads;

// The facade keeps no revenue state: handlers go straight to the providers.
public sealed partial class AdsService
{
    /// <summary>
    /// With two providers the handler is attached to both, and hears of an impression from the one
    /// that served it.
    /// </summary>
    public void SubscribeRevenuePaidInterstitial(Handler handler) => ForProviders(each => each.onAdRevenuePaidInterstitial += handler);

    public void SubscribeRevenueReceivedRewarded(Handler handler) => ForProviders(each => each.onAdRevenueReceivedRewarded += handler);

    public void SubscribeRevenuePaidBanner(Handler handler) => ForProviders(each => each.onAdRevenuePaidBanner += handler);

    public void SubscribeRevenuePaidMrec(Handler handler) => ForProviders(each => each.onAdRevenuePaidMrec += handler);

    /// <summary>
    /// Needs a delegate equal to the one that was added; removing an unknown one does nothing.
    /// </summary>
    public void UnsubscribeRevenuePaidInterstitial(Handler handler) => ForProviders(each => each.onAdRevenuePaidInterstitial -= handler);

    public void UnsubscribeRevenueReceivedRewarded(Handler handler) => ForProviders(each => each.onAdRevenueReceivedRewarded -= handler);

    public void UnsubscribeRevenuePaidBanner(Handler handler) => ForProviders(each => each.onAdRevenuePaidBanner -= handler);

    public void UnsubscribeRevenuePaidMrec(Handler handler) => ForProviders(each => each.onAdRevenuePaidMrec -= handler);
}
