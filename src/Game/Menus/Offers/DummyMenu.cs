/*
 * Unlocks through UnlockMenu's payment flow, adding only its ad placement and analytics label.
 */
namespace Wishnook.Game.Menus;

public sealed class DummyMenu : UnlockMenu
{
    protected override string Placement => "rew_dummy";

    protected override void OnPaid(bool byAd) =>
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, PaymentEvent(byAd), "dummy");
}
