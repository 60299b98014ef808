/*
 * Sells the wardrobe item given to SetInventoryItem, for a rewarded ad or for tickets. Both button
 * handlers check that there is an item, take the payment and end in Claim, which flies the icon,
 * opens the item in the wardrobe and closes the window. The base class decides which of the two
 * buttons shows.
 */
namespace Wishnook.Game.Menus;

/// <summary>Offers one hat or collar.</summary>
public sealed class GetDecorationMenu : OfferMenu
{
    const string NoItem = "WardrobeItem is null";
    const float LaunchDelay = 0.3f;

    public Label _headerText = null!;
    public Image _itemIcon = null!;
    public Button _closeButton = null!;

    /// <summary>Where the icon flies once the item is won.</summary>
    public Entity _flyTo = null!;

    /// <summary>The header's term for each type of item.</summary>
    public SerializableDictionary<WardrobeItemType, string> headerKey = [];

    public string _rewardWatchKeyMessage = "reward_watch", ticketKeyMessage = "ticket_watch";
    public string _decorationsKeyMessage = "decorations", _mainScreenKeyMessage = "main_screen";
    public WardrobeItem? wardrobeItem;

    public override void Initialize()
    {
        btnGetAd.Clicked += OnGetItemAdButtonClick;
        btnGetTicket.Clicked += OnGetItemTicketsButtonClick;
        _closeButton.Clicked += OnClosePopupButtonClick;
    }

    public override void Show()
    {
        base.Show();
        ShowHeader();
        uiSoundWindowComponent.WindowOpenSoundPlay();
    }

    /// <summary>
    /// A null item is logged and ignored, so the previous offer stays in place.
    /// </summary>
    public void SetInventoryItem(WardrobeItem? item)
    {
        if (!IsPresent(item))
            return;
        wardrobeItem = item;
        _itemIcon.Sprite = item.ItemIcon;
        ShowHeader();
    }

    /// <summary>
    /// Logs a missing item as well as reporting it; the attribute lets callers use the item as
    /// non-null after a true result.
    /// </summary>
    static bool IsPresent([NotNullWhen(true)] WardrobeItem? item)
    {
        if (item is null)
            Log.Error(NoItem);
        return item is not null;
    }

    void ShowHeader()
    {
        // A type without a term in headerKey leaves the header as it was.
        if (wardrobeItem is not null && headerKey.TryGetValue(wardrobeItem.Type, out var term))
            _headerText.Entity.GetOrAdd<LocalizedText>().Term = term;
    }

    void OnGetItemAdButtonClick()
    {
        // Held in a local for the callback: if another item is set while the ad runs, the player
        // still gets the one they clicked on.
        var item = wardrobeItem;
        if (!IsPresent(item))
            return;
        uiSoundWindowComponent.ButtonTapSoundPlay();
        if (!AdsService.Instance.IsAdReady(AdType.Rewarded))
            return;
        AdsService.Instance.ShowRewarded(watched =>
        {
            if (!watched)
                return;
            Claim(item);
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, _rewardWatchKeyMessage, _decorationsKeyMessage);
        }, "rew_petskin_main_window");
    }

    void OnGetItemTicketsButtonClick()
    {
        // The item is checked before the payment, so no tickets are taken when there is nothing to
        // give.
        if (!IsPresent(wardrobeItem) || !TryPayTickets())
            return;
        Claim(wardrobeItem);
        AnalyticsService.Instance.SendEvent(
            AnalyticsProviderType.AppMetrica, ticketKeyMessage, (_decorationsKeyMessage, _mainScreenKeyMessage));
    }

    void OnClosePopupButtonClick()
    {
        uiSoundWindowComponent.WindowCloseSoundPlay();
        UIManager.Instance.Hide(this);
    }

    /// <summary>
    /// Call only once paid, as nothing is checked here. The flight starts from the icon before the
    /// window is hidden, and on unscaled time, so a pause does not hold it.
    /// </summary>
    void Claim(WardrobeItem item)
    {
        var icon = _itemIcon.Entity;
        FlyingCoins.Instance.Run(1, icon, icon, _flyTo, unscaledTime: true, _flyTo.Parent?.Parent, LaunchDelay);
        WardrobeManager.Instance.SetItemStatus(item.Id, WardrobeItemStatus.Opened);
        UIManager.Instance.Hide(this);
        LockButtonsBriefly();
    }
}
