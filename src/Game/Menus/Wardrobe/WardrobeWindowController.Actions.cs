/*
 * Picks the one button that suits the selected item's status and carries out what its press asks
 * for. SetWardrobeItem calls ShowActionFor for each item it shows. Equipping, taking off and
 * buying store the change through Wardrobe and then call SetWardrobeItem again, which refreshes
 * the model, the buttons and the tab marks. The handlers read Selected when they run, so they act
 * on whatever the open category's container has selected then.
 */
namespace Wishnook.Game.Menus;

// What can be done with the selected item. One button shows at a time.
public sealed partial class WardrobeWindowController
{
    public Button equippedButton = null!, equipButton = null!, takeOffButton = null!, buyAdButton = null!, buyTicketButton = null!;

    /// <summary>They lead to where the item is earned.</summary>
    public Button inTownButton = null!, btnToShop = null!, btnDailyRewards = null!;

    public Entity buyAdButtonCaution = null!;
    public int adTicketsPrice = 1;
    public string rewardWatchKeyMessage = "reward_watch", ticketKeyMessage = "ticket_watch";
    public string decorationsKeyMessage = "decorations", custScreenKeyMessage = "cust_screen";
    public string customizationDecorChooseKeyMessage = "customization_decor_choose";

    WardrobeItemButton Selected => CurrentContainer.SelectedButton;

    void BindActions()
    {
        equippedButton.Clicked += uiSoundWindowComponent.LockedButtonTapSoundPlay;
        equipButton.Clicked += OnEquipButtonClick;
        takeOffButton.Clicked += OnTakeOffButtonClick;
        buyAdButton.Clicked += OnBuyAdButtonClick;
        buyTicketButton.Clicked += OnBuyTicketButtonClick;
        inTownButton.Clicked += OpenInOrvelleButtonClick;
        btnToShop.Clicked += OpenInShopButtonClick;
        btnDailyRewards.Clicked += OpenDailyRewardsButtonClick;
    }

    void ShowActionFor(WardrobeItemButton item)
    {
        var affordable = TicketOffers.CanPay(adTicketsPrice);
        // A worn item can be taken off, but the empty one can't, so it gets equippedButton, whose
        // press only plays the locked sound. Opened has no case of its own and falls through to
        // equipButton.
        var fitting = item.CurrentButtonStatus switch
        {
            ButtonStatus.Ad => affordable ? buyTicketButton : buyAdButton,
            ButtonStatus.Equipped => item.IsEmpty ? equippedButton : takeOffButton,
            ButtonStatus.LockedByOrvelle => inTownButton,
            ButtonStatus.LockedByShop => btnToShop,
            ButtonStatus.LockedByDailyReward => btnDailyRewards,
            _ => equipButton,
        };
        Button[] actions =
            [equippedButton, equipButton, takeOffButton, buyAdButton, buyTicketButton, inTownButton, btnToShop, btnDailyRewards];
        foreach (var action in actions)
            action.Entity.ActiveSelf = action == fitting;
    }

    void OnEquipButtonClick()
    {
        Wear(Selected);
        AnalyticsService.Instance.SendEvent(
            AnalyticsProviderType.AppMetrica, metaActivitiesKeyMessage, (customizationDecorChooseKeyMessage, Selected.WardrobeItemId));
    }

    /// <summary>
    /// Taking off is the same as wearing the category's empty item.
    /// </summary>
    void OnTakeOffButtonClick() => Wear(CurrentContainer.EmptyWardrobeItemButton);

    void Wear(WardrobeItemButton item)
    {
        CurrentContainer.SetEquippedButton(item);
        CurrentContainer.SetSelectedButton(item);
        // The empty item stands for wearing nothing, so the pet's entry for the open category is
        // removed instead of being set to an id.
        if (item.IsEmpty)
            Wardrobe.RemovePetItem(PetId, openedContainerType);
        else
            Wardrobe.SetPetItem(PetId, item.WardrobeItemId);
        // Goes last, because it chooses the action button by the item's status and so must see
        // what the steps above left there.
        SetWardrobeItem(item, withSounds: true);
    }

    void OnBuyTicketButtonClick()
    {
        // The price is checked again here, since the button was chosen when the item was shown and
        // the tickets may have changed since.
        if (TicketOffers.TryPay(adTicketsPrice))
            BuyItem(ticketKeyMessage);
    }

    void OnBuyAdButtonClick()
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        if (!AdsService.Instance.IsAdReady(AdType.Rewarded))
        {
            Log.Error("[ADS] Try to show");
            return;
        }

        // The item is given only when the callback reports true; otherwise its status stays as it
        // was.
        AdsService.Instance.ShowRewarded(watched =>
        {
            if (watched)
                BuyItem(rewardWatchKeyMessage);
        }, "rew_petskin_customization");
    }

    void BuyItem(string analyticsEvent)
    {
        // The stored status and the button's own are set separately. SetWardrobeItem then finds
        // Opened and swaps the buying button for equipButton, so a bought item is tried on but not
        // yet equipped.
        Wardrobe.SetItemStatus(Selected.WardrobeItemId!, WardrobeItemStatus.Opened);
        Selected.SetButtonStatus(ButtonStatus.Opened);
        SetWardrobeItem(Selected, withSounds: true);
        TicketOffers.LockBriefly(this, buyAdButton, buyTicketButton);
        AnalyticsService.Instance.SendEvent(
            AnalyticsProviderType.AppMetrica, analyticsEvent, (decorationsKeyMessage, custScreenKeyMessage));
    }

    void OpenInOrvelleButtonClick()
    {
        var menus = UIManager.Instance;
        var reward = RewardsManager.Instance.AllItems.OfType<WardrobeReward>().FirstOrDefault(gift => gift.Item == Selected.WardrobeItem);
        uiSoundWindowComponent.WindowCloseSoundPlay();
        Close();
        if (reward is null)
            return;
        // A wardrobe that was opened from the pass has just gone back to it.
        var orvelle = menus.CurrentView as Orvelle ?? menus.Show<Orvelle>();
        // If there is no view, the comparison with false fails, so the call inside can't meet a
        // null.
        if (orvelle?.ShowNearestGift() == false)
            orvelle.FocusOnReward(reward, instant: true);
    }

    static void OpenInShopButtonClick() => UIManager.Instance.Show<IapShop>()?.ScrollToHalloweenPack();

    static void OpenDailyRewardsButtonClick() => DailyRewardMenu.Open();
}
