/*
 * Shows one of three buttons for its fish: owned, ticket or ad. Initialize finds the fish and
 * hooks up the clicks, so it has to run before a sale is possible. Both ways of paying end in
 * Conclude, which opens the fish, reports the payment, raises the event and hides the window.
 */
namespace Wishnook.Game.Menus;

/// <summary>Sells one fish: for tickets while the player has enough, and otherwise for an ad.</summary>
public sealed class OpenFishButton : Component
{
    public string fishName = "", placement = "", appMetricaFishName = "";
    public bool canOpenByTicket = true;
    public int adTicketsPrice = 1;
    public Button openFishAdButton = null!, openFishTicketButton = null!, openedFishButton = null!;

    FishController? fish;
    UiSoundWindowComponent? uiSoundWindowComponent;

    public event Action? onFishOpenBtnClickSuccess;

    public void Initialize(AquariumController aquariumController, UiSoundWindowComponent component)
    {
        uiSoundWindowComponent = component;
        // Without a matching fish the buttons get no handlers, which is why Conclude can count on
        // having one.
        if (!aquariumController.TryGetFish(fishName, out fish))
            return;
        openFishAdButton.Clicked += OnActivateFishAd_BtnClick;
        openFishTicketButton.Clicked += OnActivateFishTicket_BtnClick;
        openedFishButton.Interactable = false;
        UpdateButtonStatus();
    }

    public void UpdateButtonStatus()
    {
        if (fish is null)
            Log.Error($"Not found fish {fishName}");
        // At a price of 3, the ad is offered only if 3 tickets cannot be paid or tickets are not
        // accepted here.
        var affordable = canOpenByTicket && TicketOffers.CanPay(adTicketsPrice);
        var owned = fish is { IsUnlockStatus: true };
        openedFishButton.Entity.ActiveSelf = owned;
        openFishTicketButton.Entity.ActiveSelf = !owned && affordable;
        openFishAdButton.Entity.ActiveSelf = !owned && !affordable;
    }

    void OnActivateFishAd_BtnClick()
    {
        uiSoundWindowComponent?.ButtonTapSoundPlay();
        AdsService.Instance.ShowRewarded(watched => Conclude(watched, byAd: true), placement);
    }

    void OnActivateFishTicket_BtnClick()
    {
        uiSoundWindowComponent?.ButtonTapSoundPlay();
        Conclude(TicketOffers.TryPay(adTicketsPrice), byAd: false);
    }

    void Conclude(bool paid, bool byAd)
    {
        // A false result from the ad or from the ticket payment ends it here, with nothing opened
        // or reported.
        if (!paid)
            return;
        fish!.OpenFish();
        GetAquariumMenu.Report(byAd, appMetricaFishName);
        onFishOpenBtnClickSuccess?.Invoke();
        UIManager.Instance.Hide<InteractAquariumMenu>();
    }
}
