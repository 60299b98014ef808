/*
 * Runs the shop window: opening, closing, scrolling to a section and laying out the row.
 * Initialize wires the offers and pays any hearts still owed from an earlier run. Open also starts
 * the queue of success panels, so grants made while the shop was closed are celebrated then.
 * Enabling the window undoes the fade that a hearts panel leaves behind, then refreshes the
 * buttons and the special section.
 */
namespace Wishnook.Game.Economy;

/// <summary>A scrolling row of goods in sections. It takes no money: choosing a card grants its good.</summary>
public sealed partial class IapShop : Menu
{
    public ScrollView scrollRect = null!;
    public StackLayout paddingGroup = null!;
    public UiRect rtSpecial = null!, specialItemsParent = null!, rtTickets = null!, rtHearts = null!, rtHalloweenPack = null!;

    /// <summary>Centres the other sections once the special one is sold out.</summary>
    public UiRect space = null!;

    public SerializableDictionary<CurrencyType, UiRect> CurrencySection = [];

    /// <summary>In units a second.</summary>
    public float moveUpSpeed = 1;

    public Curve moveUpEase = Ease.OutQuad;

    Tween? moveUpAnimation;

    public override void Initialize()
    {
        ConnectOffers();
        ScheduleManager.Instance.ScheduleNextFrame(this, () => PayHearts(Prefs.GetInt(HeartsOwedKey)));
    }

    public void Open()
    {
        // While the interface is locked the call does nothing, which is why OpenAt checks IsActive
        // before it scrolls.
        if (!GameActionsManager.Instance.lockInterface.IsActionAllowed(this))
            return;
        UIManager.Instance.Show(this);
        uiSoundWindowComponent.ButtonTapSoundPlay();
        if (isBusy)
            Log.Error("Shouldn't be busy!");
        DequeueNext();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "meta_activities", "shop_opened");
    }

    public void OpenAt(CurrencyType type)
    {
        Open();
        if (IsActive)
            ScrollToCurrencies(type);
    }

    public void Close()
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        GoBack();
        ResetScroll();
    }

    public void CloseForced()
    {
        UIManager.Instance.Hide(this);
        ResetScroll();
    }

    public void ResetScroll()
    {
        // A running scroll would otherwise overwrite the offset on its next step.
        moveUpAnimation?.Kill();
        scrollRect.Offset = 0;
    }

    public void ScrollToCurrencies(CurrencyType type)
    {
        if (CurrencySection.TryGetValue(type, out var section))
            ScrollTo(section);
    }

    public void ScrollToHalloweenPack() => ScrollTo(rtHalloweenPack);

    /// <summary>Brings it to the left edge, or as near as the row's length allows.</summary>
    public void ScrollTo(UiRect rect)
    {
        scrollRect.StopMovement();
        moveUpAnimation?.Kill();
        // Positions are measured right after this, so the layout must be up to date first.
        Layout.Rebuild(scrollRect.Content);
        var (row, from) = (scrollRect.Content, scrollRect.Offset);
        var left = row.Entity.ToLocal(rect.Entity.ToWorld(new(rect.Area.Min, 0))).X - row.Area.X;
        // A section 500 from the row's start with a left padding of 40 gives 460, or 400 if
        // MaxOffset is 400.
        var target = Math.Clamp(left - paddingGroup.Padding.Left, 0, scrollRect.MaxOffset);
        if (!IsActive)
        {
            scrollRect.Offset = target;
            return;
        }

        // The time follows the distance, so 400 units at a speed of 800 take half a second.
        moveUpAnimation = Tween.Value(this, from, target, MathF.Abs(target - from) / moveUpSpeed, offset => scrollRect.Offset = offset)
            .Eased(moveUpEase).Unscaled();
    }

    public void RefreshRect()
    {
        rtSpecial.Get<CSFitter>()?.Fit();
        UpdateSpecialSectionVisibility();
    }

    public void UpdateSpecialSectionVisibility()
    {
        var hasGoods = specialItemsParent.Entity.Children.Any(card => card.ActiveSelf);
        rtSpecial.Entity.ActiveSelf = hasGoods;
        space.Entity.ActiveSelf = !hasGoods;
        var spare = scrollRect.Viewport.Width - (rtTickets.Width + rtHearts.Width + paddingGroup.Spacing);
        // Padding, this space and one spacing together make half of the spare width. With a
        // viewport of 1000, sections of 300 each, spacing 20 and padding 30, spare is 380 and the
        // space 140, leaving 190 on both sides. If the sections do not fit, it is 0.
        space.Width = MathF.Max(spare / 2 - paddingGroup.Padding.Left - paddingGroup.Spacing, 0);
    }

    protected override void OnCreate() => RememberAlphas();

    protected override void OnEnable()
    {
        // Not as it closes, when it is still seen popping out.
        RestoreAlphas();
        CurrencyManager.Instance.OnCurrencyValueChange += OnCurrencyChanged;
        UpdateAdButton();
        RefreshRect();
    }

    /// <summary>
    /// The manager may already be gone by now, and then there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDisable() => CurrencyManager.Existing?.OnCurrencyValueChange -= OnCurrencyChanged;
}
