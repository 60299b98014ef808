/*
 * Holds one wardrobe item at a time as the current offer, hands it to the menu and opens that menu
 * through the UI manager. A start-up routine waits for the player's arrival and for windows to be
 * allowed, then chooses and opens. Regaining the focus after a long absence does so too, with
 * another order of preference. Opened items and reached marks only renew the choice. These paths
 * share currentWardrobeItem, which is null when nothing is on offer.
 */
namespace Wishnook.Game.Economy;

/// <summary>Chooses the hat or collar on offer, and opens the offer on arriving home and after a long absence.</summary>
public sealed class GetDecorationPopupController : Component
{
    public GameController gameController = null!;
    public Button _openGetDecorationPopupButton = null!;
    public GetDecorationMenu _getDecorationMenu = null!;

    /// <summary>In seconds.</summary>
    public int _appOpenTimerMinCheck = 600;

    /// <summary>
    /// When the focus was lost; null while the window has it.
    /// </summary>
    DateTime? currentDateTime;
    /// <summary>
    /// Null until a frame after creation. Until then no gift can be found, and OnDestroy has
    /// nothing to unsubscribe from.
    /// </summary>
    Progression? progression;

    public WardrobeItem? currentWardrobeItem { get; private set; }

    static bool IsLearning =>
        TutorialManager.Instance.IsTutorialActive || !ControlsTutorial.IsFirstTutorDone || World.Find<FirstWishesTutorial>() is not null;

    /// <summary>The earliest gift that the score has passed and that is still locked. Marks and rewards pair up by index.</summary>
    public WardrobeItem? GetWardrobeItemOrvelle() => progression?.Marks
        .TakeWhile(mark => mark < progression.Score)
        .Zip(RewardsManager.Instance.AllItems, (_, reward) => (reward as WardrobeReward)?.Item)
        .FirstOrDefault(item => item is not null && WardrobeManager.Instance.GetWardrobeItemStatus(item.Id) != WardrobeItemStatus.Opened);

    public static WardrobeItem? GetRandomAdWardrobeItem() =>
        WardrobeManager.Instance.GetItemsByStatus(WardrobeItemStatus.LockedByAd) is [_, ..] items ? items[Rng.Range(0, items.Count)] : null;

    public static bool IsOpenDeliveryWindow() => UnaskedWindows.IsDeliveryDue;

    public void SetInventoryButtonStatus(bool status)
    {
        // The menu gets the item even when the button is to be hidden, because OpenOffer can show
        // the menu without the button.
        if (currentWardrobeItem is not null)
            _getDecorationMenu.SetInventoryItem(currentWardrobeItem);
        _openGetDecorationPopupButton.Entity.ActiveSelf = status;
    }

    public void OpenPopupOnStart()
    {
        // Comes before the delivery check, so that the button is right even when a due delivery
        // holds the popup back.
        Choose();
        if (!IsOpenDeliveryWindow())
            OpenOffer();
    }

    protected override void OnCreate()
    {
        _openGetDecorationPopupButton.Clicked += OpenOffer;
        WardrobeManager.Instance.onItemOpened += OnItemOpened;
        StartRoutine(OfferAfterLoading());
    }

    // A desktop window is not paused in the background: it only loses the focus.
    protected override void OnFocusChanged(bool focused)
    {
        // Null when no loss of focus came before; the comparison below is then false and nothing
        // opens. With the limit at 600, an absence of 600 seconds is too short and one of 601 is
        // enough.
        var away = Time.LocalNow - currentDateTime;
        currentDateTime = focused ? null : Time.LocalNow;
        if (!focused || !(away?.TotalSeconds > _appOpenTimerMinCheck) || IsOpenDeliveryWindow() || !ControlsTutorial.IsFirstTutorDone
            || !UnaskedWindows.HasArrived)
            return;
        // Ad items come first here, the reverse of Choose, and the button shows for either kind.
        currentWardrobeItem = GetRandomAdWardrobeItem() ?? GetWardrobeItemOrvelle();
        SetInventoryButtonStatus(currentWardrobeItem is not null);
        OpenOffer();
    }

    protected override void OnDestroy()
    {
        WardrobeManager.Existing?.onItemOpened -= OnItemOpened;
        progression?.onMarkReached -= OnMarkReached;
    }

    IEnumerator OfferAfterLoading()
    {
        yield return null;
        progression = gameController.Progression;
        progression.onMarkReached += OnMarkReached;
        yield return Wait.Until(static () => UnaskedWindows.HasArrived);
        // During a tutorial the item is chosen but no popup follows, and the button waits for the
        // first tutorial to be done.
        if (IsLearning)
        {
            Choose(mayShowButton: ControlsTutorial.IsFirstTutorDone);
            yield break;
        }

        yield return Wait.Until(static () => UnaskedWindows.MayOpen);
        OpenPopupOnStart();
    }

    void Choose(bool mayShowButton = true)
    {
        var gift = GetWardrobeItemOrvelle();
        currentWardrobeItem = gift ?? GetRandomAdWardrobeItem();
        // Only a gift shows the button. An ad item hides it, yet OpenPopupOnStart can still open
        // that offer.
        SetInventoryButtonStatus(mayShowButton && gift is not null);
    }

    void OpenOffer()
    {
        if (currentWardrobeItem is not null && UIManager.Instance.CurrentView != _getDecorationMenu)
            UIManager.Instance.Show(_getDecorationMenu);
    }

    void OnItemOpened(string wardrobeItemId)
    {
        // Opening some other item leaves the offer alone. With no offer, any opened item prompts a
        // new search.
        if (currentWardrobeItem is null || currentWardrobeItem.Id == wardrobeItemId)
            Choose();
    }

    void OnMarkReached(int ind, string id) => Choose();
}
