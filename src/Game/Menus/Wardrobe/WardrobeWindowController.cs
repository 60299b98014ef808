/*
 * Runs the wardrobe window: a tab chooses a category, its container lists the items, and the
 * selected item is tried on the current pet's model. Initialize fills the containers and connects
 * the events, and Show opens the Hat category. Tab presses and pet changes go through
 * ShowItemsCategory, which ends up in SetWardrobeItem; item presses go there directly. What is
 * shown and stored depends on openedContainerType, so ShowItemsCategory sets it before it touches
 * CurrentContainer.
 */
namespace Wishnook.Game.Menus;

/// <summary>Dresses the pets. Selecting an item only tries it on the carousel's model; the buttons below the list do the rest.</summary>
public sealed partial class WardrobeWindowController : Menu
{
    const string OpenedFirstTimeKey = "wardrobe:opened_first_time";

    public SerializableDictionary<WardrobeItemType, WardrobePopupButtonVisual> wardrobePopupButton = [];
    public SerializableDictionary<WardrobeItemType, PetWardrobeItemsContainer> wardrobeItemsContainer = [];
    public PetInteractionPanel petInteractionPanel = null!;
    public Button backButton = null!;
    public LocalizedText itemName = null!;

    /// <summary>Says where a locked item is earned.</summary>
    public Animator blockedPopupAnimator = null!;

    public LocalizedText blockedPopupText = null!;
    public string showAnimationName = "Show", blockedPopupKeyPass = "", blockedPopupKeyReward = "";
    public string metaActivitiesKeyMessage = "meta_activities", customizationOpenKeyMessage = "customization_open";
    public bool disable;

    WardrobeItemType openedContainerType;

    /// <summary>
    /// Throws if the open category has no container, so each type that has a tab needs an entry
    /// here too, and so does Hat, which Show opens.
    /// </summary>
    public PetWardrobeItemsContainer CurrentContainer => wardrobeItemsContainer[openedContainerType];

    static WardrobeManager Wardrobe => WardrobeManager.Instance;

    /// <summary>
    /// Needs a current pet in the panel; with none, reading the name throws.
    /// </summary>
    string PetId => petInteractionPanel.CurrentPet!.initialName;
    UiPetVisual Model => petInteractionPanel.CurrentUiPetVisual;

    public override void Initialize()
    {
        // A disabled window stays unconnected: its containers are not filled and its buttons get
        // no handlers.
        if (disable)
            return;
        foreach (var (type, container) in wardrobeItemsContainer)
        {
            container.Initialize(Wardrobe.GetItemsByType(type));
            container.OnItemButtonClick += button => SetWardrobeItem(button, withSounds: true);
        }

        // A tab press is heard as the tab switch sound alone, which ShowItemsCategory plays
        // itself; a pet change adds the selected item's sound to it.
        foreach (var (type, tab) in wardrobePopupButton)
            tab._popupButton.Clicked += () => ShowItemsCategory(type, withSounds: false);
        backButton.Clicked += GoBack;
        BindActions();
        petInteractionPanel.Initialize();
        petInteractionPanel.OnChangePet += () => ShowItemsCategory(openedContainerType, withSounds: true);
    }

    public void Open()
    {
        if (GameActionsManager.Instance.lockInterface.IsActionAllowed(this))
            UIManager.Instance.Show<WardrobeWindowController>();
    }

    public static void Close() => UIManager.Instance.Hide<WardrobeWindowController>();

    /// <summary>
    /// Leaving this way also raises the interstitial trigger, which Close alone, as used on the way
    /// to the pass, does not.
    /// </summary>
    public override void GoBack()
    {
        Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "inter_exit_customization");
        Close();
    }

    public override void Show()
    {
        base.Show();
        uiSoundWindowComponent.WindowOpenSoundPlay();
        petInteractionPanel.SetVisible(true);
        ShowItemsCategory(WardrobeItemType.Hat, withSounds: false);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, metaActivitiesKeyMessage, customizationOpenKeyMessage);
    }

    public override void Hide()
    {
        base.Hide();
        petInteractionPanel.SetVisible(false);
    }

    /// <summary>After the first visit, what was on offer all along is no longer news.</summary>
    public static void CheckIfCloseFirstTime()
    {
        if (Prefs.GetFlag(OpenedFirstTimeKey))
            return;
        foreach (var id in Wardrobe.WardrobeItemsIds)
            Wardrobe.SetSeenFirstTime(id);
        // Set after the loop, so that later calls return at once and items added afterwards can
        // still count as news.
        Prefs.SetFlag(OpenedFirstTimeKey);
    }

    void ShowItemsCategory(WardrobeItemType type, bool withSounds)
    {
        openedContainerType = type;
        buyAdButtonCaution.ActiveSelf = false;
        uiSoundWindowComponent.SkinTabSwitchSoundPlay();
        foreach (var (other, container) in wardrobeItemsContainer)
            container.SetActiveStatus(other == type);
        foreach (var (other, tab) in wardrobePopupButton)
            tab.SetEnableStatusVisual(other == type);
        // The id is null when the pet wears nothing of this type. The statuses are updated before
        // SelectedButton is read, because SetWardrobeItem goes by them.
        CurrentContainer.UpdateButtonsStatuses(Wardrobe.GetPetWardrobeItem(PetId, type)?.Id);
        SetWardrobeItem(CurrentContainer.SelectedButton, withSounds);
        // Whatever was tried on under the other tab comes off.
        Model.UpdateWardrobeItems();
    }

    void SetWardrobeItem(WardrobeItemButton button, bool withSounds)
    {
        // An item locked by Orvelle is not tried on: selecting it bares that category on the
        // model. Items locked in the other ways are still shown on the pet.
        if (button.IsEmpty || button.CurrentButtonStatus == ButtonStatus.LockedByOrvelle)
            Model.RemoveWardrobeItem(openedContainerType);
        else
            Model.SetWardrobeItem(button.WardrobeItem);
        if (withSounds)
            uiSoundWindowComponent.SoundManager.PlayUiSound(button.IsLocked ? AudioClipID.button_locked : AudioClipID.button);
        itemName.Term = button.IsEmpty ? "Wardrobe/nothing" : "Wardrobe/" + button.WardrobeItemId;
        ShowActionFor(button);
        ExplainLock(button.CurrentButtonStatus);
        MarkSeen(button);
    }

    void ExplainLock(ButtonStatus status)
    {
        // An item locked by the shop gets no popup, only its button, so the method hides the popup
        // and ends.
        blockedPopupAnimator.Entity.ActiveSelf = status is ButtonStatus.LockedByOrvelle or ButtonStatus.LockedByDailyReward;
        if (!blockedPopupAnimator.Entity.ActiveSelf)
            return;
        blockedPopupText.Term = status == ButtonStatus.LockedByOrvelle ? blockedPopupKeyPass : blockedPopupKeyReward;
        blockedPopupAnimator.Play(showAnimationName);
    }

    void MarkSeen(WardrobeItemButton button)
    {
        if (!button.IsEmpty && !button.IsLocked)
        {
            // An Ad item is not owned yet, so SetItemSeen waits for the purchase: BuyItem sets
            // Opened and calls SetWardrobeItem, which comes back here.
            if (button.CurrentButtonStatus != ButtonStatus.Ad)
                Wardrobe.SetItemSeen(button.WardrobeItemId);
            Wardrobe.SetSeenFirstTime(button.WardrobeItemId);
            button.SetItemSeenStatus(true);
        }

        // Runs for empty and locked items too, so the marks on the tabs are refreshed whichever
        // item is shown.
        UpdateSeenMarkStatus();
    }

    void UpdateSeenMarkStatus()
    {
        foreach (var (type, tab) in wardrobePopupButton)
            tab.SetMarkIconStatus(Wardrobe.HasNotSeenMark(type));
    }
}
