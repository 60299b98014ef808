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
        var affordable = canOpenByTicket && CurrencyManager.Instance.IsCurrencyEnough(CurrencyType.Ticket, adTicketsPrice);
        var shown = fish is { IsUnlockStatus: true } ? openedFishButton : affordable ? openFishTicketButton : openFishAdButton;
        foreach (var button in (ReadOnlySpan<Button>)[openedFishButton, openFishTicketButton, openFishAdButton])
            button.Entity.ActiveSelf = button == shown;
    }

    void OnActivateFishAd_BtnClick()
    {
        uiSoundWindowComponent?.ButtonTapSoundPlay();
        AdsService.Instance.ShowRewarded(watched => Conclude(watched, byAd: true), placement);
    }

    void OnActivateFishTicket_BtnClick()
    {
        uiSoundWindowComponent?.ButtonTapSoundPlay();
        Conclude(CurrencyManager.Instance.TrySubtractCurrencyValue((CurrencyType.Ticket, adTicketsPrice)), byAd: false);
    }

    void Conclude(bool paid, bool byAd)
    {
        if (!paid)
            return;
        fish!.OpenFish();
        GetAquariumMenu.Report(byAd, appMetricaFishName);
        onFishOpenBtnClickSuccess?.Invoke();
        UIManager.Instance.Hide<InteractAquariumMenu>();
    }
}
