/*
 * Checks the typed name and gives it to the pet by one of three routes: free, after a rewarded ad,
 * or for tickets. The longer Show stores the pet and the caller's callback, and must run before
 * any route, since all of them read that state. TryName is the gate for each route and also paints
 * the buttons and the warning. The routes meet in Apply, which renames, closes, tells the
 * listeners and then locks the paid buttons for a moment.
 */
namespace Wishnook.Game.Menus;

/// <summary>Gives a pet a name, free or for an ad or tickets. It opens over its caller, outside the menu stack.</summary>
public sealed class SetPetNameMenu : Menu
{
    public TextField petName = null!;
    public Label caution = null!;
    public Button btnChange = null!, btnChangeAds = null!, btnChangeTickets = null!, btnClose = null!;
    public DeliveryMenu? deliveryMenu;
    public Image btnChangeImg = null!, btnChangeAdsImg = null!, adIcon = null!;
    public Sprite activeButton = null!, activeAdsButton = null!, disabledButton = null!;
    public Sprite enableAdIconSprite = null!, disableAdIconSprite = null!;
    public int adTicketsPrice = 1;
    /// <summary>
    /// Decides which button shows and which routes work: ApplyNameFree needs it set, ApplyNameAd
    /// needs it clear.
    /// </summary>
    public bool free;

    string startPetName = "", petID = "";
    string? placement;
    MenuCallSource source;
    /// <summary>
    /// Belongs to one showing: each longer Show replaces it, with null if the caller passes none.
    /// </summary>
    Action<string>? onSet;
    /// <summary>
    /// Holds back the two paid buttons only; the free one ignores it.
    /// </summary>
    bool locked;

    public enum MenuCallSource { None, DeliveryMenu, PetsMenu }

    /// <summary>With the pet's id.</summary>
    public event Action<string>? onNameChanged;

    /// <summary>With the pet's id, as the window opens.</summary>
    public event Action<string>? Opened;

    /// <summary>
    /// The fields are set before TryName, which compares the text with startPetName. SelectAll
    /// comes last, so it also covers a text that an Opened listener put in through SetNewName.
    /// </summary>
    public void Show(string startPetName, string petID, string? placement, MenuCallSource source, Action<string>? onSet = null)
    {
        this.startPetName = startPetName;
        this.petID = petID;
        this.placement = placement;
        this.source = source;
        this.onSet = onSet;
        petName.SetSilently(startPetName);
        TryName();
        Opened?.Invoke(petID);
        Show();
        uiSoundWindowComponent.WindowOpenSoundPlay();
        petName.SelectAll();
    }

    public void ShowForCustomization(Pet pet) => Show(pet.petName, pet.initialName, "rew_namechange_customization", MenuCallSource.None);

    public override void Hide()
    {
        petName.EndEditing();
        base.Hide();
    }

    /// <summary>
    /// Fills the field only; the pet keeps its name until one of the routes applies the text.
    /// </summary>
    public void SetNewName(string name)
    {
        petName.SetSilently(name);
        TryName();
    }

    /// <summary>
    /// Backing out returns to the delivery menu if that was the caller. Apply closes through Close
    /// instead, so a successful rename leaves the next step to the listeners.
    /// </summary>
    public void OnCloseMenu()
    {
        Close();
        if (source == MenuCallSource.DeliveryMenu)
            deliveryMenu?.Show();
    }

    public void ApplyNameFree()
    {
        if (free && TryName())
            Apply(petName.Text);
    }

    public void ApplyNameAd()
    {
        if (free || !TryName() || !AdsService.Instance.IsAdReady(AdType.Rewarded))
            return;
        // Taken before the ad starts, so the name that was checked is the one applied, whatever
        // the field holds when the ad ends.
        var name = petName.Text;
        AdsService.Instance.ShowRewarded(watched =>
        {
            if (watched)
                ApplyPaid(name, "reward_watch");
        }, placement ?? "");
    }

    public void ApplyNameTickets()
    {
        // The name is checked first, so an unfit one costs no tickets.
        if (TryName() && TicketOffers.TryPay(adTicketsPrice))
            ApplyPaid(petName.Text, "ticket_watch");
    }

    protected override void OnCreate()
    {
        btnChange.Clicked += ApplyNameFree;
        btnChangeAds.Clicked += ApplyNameAd;
        btnChangeTickets.Clicked += ApplyNameTickets;
        petName.EditingEnded += OnEditingEnded;
    }

    protected override void OnEnable()
    {
        CurrencyManager.Instance.OnCurrencyValueChange += ShowPayButton;
        UIManager.Instance.OnVewShown += GiveWay;
        Translations.Changed += Retranslate;
        // Currency may have changed while the window was disabled and unsubscribed, so the buttons
        // are set once here.
        ShowPayButton(CurrencyType.Ticket);
    }

    protected override void OnDisable()
    {
        CurrencyManager.Existing?.OnCurrencyValueChange -= ShowPayButton;
        UIManager.Existing?.OnVewShown -= GiveWay;
        Translations.Changed -= Retranslate;
    }

    // The warning is written in the language of its moment.
    void Retranslate() => TryName();

    // Its caller has lost the screen, and the menu stack will bring that one back. Doing so from here would show two windows at once.
    void GiveWay(View shown)
    {
        if (shown != this)
            Hide();
    }

    // Enter confirms, but never pays.
    void OnEditingEnded(string text)
    {
        if (!Controls.WasPressed(Key.Enter))
            return;
        // If the name is not free, ApplyNameFree does nothing and Enter merely ends the editing.
        // An unfit name puts the player back in the field.
        if (TryName())
            ApplyNameFree();
        else
            petName.BeginEditing();
    }

    /// <summary>
    /// Runs for every currency, and leaves exactly one button showing: btnChange if free, otherwise
    /// tickets if the player can pay, otherwise the ad.
    /// </summary>
    void ShowPayButton(CurrencyType changed)
    {
        var affordable = TicketOffers.CanPay(adTicketsPrice);
        btnChange.Entity.ActiveSelf = free;
        btnChangeTickets.Entity.ActiveSelf = !free && affordable;
        btnChangeAds.Entity.ActiveSelf = !free && !affordable;
    }

    /// <summary>Shows whether the field's text will do, and why not.</summary>
    bool TryName()
    {
        var warning = PetsManager.IsAppropriateName(petName.Text, startPetName);
        var acceptable = warning is null;
        caution.Text = warning ?? "";
        caution.Entity.ActiveSelf = !acceptable;
        btnChange.Interactable = acceptable;
        btnChangeAds.Interactable = btnChangeTickets.Interactable = acceptable && !locked;
        btnChangeImg.Sprite = acceptable ? activeButton : disabledButton;
        btnChangeAdsImg.Sprite = acceptable ? activeAdsButton : disabledButton;
        adIcon.Sprite = acceptable ? enableAdIconSprite : disableAdIconSprite;
        return acceptable;
    }

    void ApplyPaid(string name, string analyticsEvent)
    {
        Apply(name);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, analyticsEvent, ("name_change", null));
    }

    /// <summary>
    /// The window closes before the listeners run, so they may open another one. The lock runs on
    /// unscaled time, so it also ends while the game is paused.
    /// </summary>
    void Apply(string name)
    {
        PetsManager.Instance.SetNewName(petID, name);
        Log.Error($"settedPetName: {name}");
        Close();
        onNameChanged?.Invoke(petID);
        onSet?.Invoke(name);
        Lock(true);
        ScheduleManager.Instance.Schedule(this, TicketOffers.LockSeconds, () => Lock(false), useUnscaledTime: true);
    }

    void Lock(bool value)
    {
        locked = value;
        // Recomputes the buttons from both conditions, so the end of a lock does not enable them
        // for an unfit name.
        TryName();
    }

    void Close()
    {
        Hide();
        uiSoundWindowComponent.WindowCloseSoundPlay();
    }
}
