namespace Wishnook.Game.Menus;

/// <summary>Offers to repair the aquarium.</summary>
public sealed class GetAquariumMenu : UnlockMenu
{
    const string aquariumFixKey = "aquarium_fix";

    protected override string Placement => "rew_aquarium_fix";

    /// <summary>Reports a payment for the repair or for a fish.</summary>
    public static void Report(bool byAd, string bought) =>
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, PaymentEvent(byAd), ("aquarium", bought));

    protected override void OnPaid(bool byAd)
    {
        Report(byAd, aquariumFixKey);
        UIManager.Instance.Hide(this);
        if (byAd)
            UIManager.Instance.Show<InteractAquariumMenu>();
    }
}
