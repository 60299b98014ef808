/*
 * Fills the window from a delivery and its reward, then lets Update refresh the time left once a
 * second until the delivery has come. SetDelivery does the filling and Open also shows the window;
 * Claim pays out and moves on to the next delivery that has come, or leaves. The speed-up half of
 * the class shares animating, _canUpdate and updateInterval with Update, and Show resets them so
 * that nothing lingers from the last visit.
 */
namespace Wishnook.Game.Menus;

/// <summary>Shows one delivery: its countdown while it travels, and the reward to claim once it has come.</summary>
public sealed partial class DeliveryMenu : OfferMenu
{
    const string RenamePlacement = "rew_namechange_main_window";

    public Image portrait = null!;
    public Entity box = null!, superBox = null!;
    public Entity panelReward = null!, panelDelivery = null!;
    public Label lblName = null!, lblTime = null!;
    public Button btnClose = null!, btnClaim = null!, btnRename = null!;
    public SetPetNameMenu setPetNameMenu = null!;

    Reward? currentReward;
    float updateInterval;
    bool animating, _canUpdate = true;

    public Delivery? currentDelivery { get; private set; }

    /// <summary>
    /// The delivery's own reward wins; the one given to SetDelivery counts only if the first is no
    /// pet.
    /// </summary>
    PetReward? CurrentPet => currentDelivery?.reward as PetReward ?? currentReward as PetReward;

    public override void Initialize()
    {
        btnGetAd.Clicked += AccelerateForWatchAd;
        btnGetTicket.Clicked += AccelerateForTicket;
        FollowDeliveries();
    }

    public override void Show()
    {
        uiSoundWindowComponent.WindowOpenSoundPlay();
        base.Show();
        animating = speedUpText.ActiveSelf = false;
        ShowTimer(true);
    }

    public override void Hide()
    {
        // Completing the timer, not just stopping it, puts the countdown panel back in place of
        // the no-ad message.
        noAdTimer?.Kill(complete: true);
        uiSoundWindowComponent.WindowCloseSoundPlay();
        base.Hide();
    }

    public void SetDelivery(Delivery delivery, Reward reward)
    {
        currentDelivery = delivery;
        currentReward = reward;
        if (CurrentPet?.Pet is { } pet)
        {
            portrait.Sprite = pet.IconDelivery ?? pet.Icon;
            superBox.ActiveSelf = pet.IsIap;
            box.ActiveSelf = !pet.IsIap;
        }

        lblName.Text = reward.displayName;
        lblTime.Text = Utils.GetTimeStr(delivery.timeLeftSeconds);
        // A reward with no delivery time counts as come, even if the delivery is not yet marked
        // so.
        ShowPanel(arrived: reward.deliveryTimeSeconds <= 0 || delivery.delivered);
        LabelSpeedUp(delivery);
    }

    public void Open(Delivery delivery)
    {
        SetDelivery(delivery, delivery.reward);
        UIManager.Instance.Show(this);
    }

    public void Claim()
    {
        // Claim removes the delivery from this list, so a second press cannot pay the same one
        // twice.
        if (currentDelivery is not { } delivery || !DeliveryManager.Instance.Deliveries.Contains(delivery))
            return;
        uiSoundWindowComponent.ButtonTapSoundPlay();
        delivery.reward.Rewarded();
        DeliveryManager.Instance.Remove(delivery);
        // While others wait, the window stays open on the first of them, and the interstitial
        // event is held back until the player leaves.
        if (delivered is [var next, ..])
        {
            SetDelivery(next, next.reward);
            return;
        }

        GoBack();
        Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "inter_exit_delivery");
    }

    /// <summary>It stays the current window meanwhile, so the game stays paused.</summary>
    public void NewName()
    {
        if (CurrentPet?.PetId is not { } id)
            return;
        Hide();
        setPetNameMenu.Show(PetsManager.PetGivenName(id), id, RenamePlacement, SetPetNameMenu.MenuCallSource.DeliveryMenu, name =>
        {
            // A pet's initial name is a translation key, so it is translated if the player kept
            // it; a typed name is shown as it is.
            lblName.Text = PetsManager.Instance.GetPet(id)?.initialName == name ? Translations.Get(name) : name;
            Show();
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Translations.Changed += Translate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Translations.Changed -= Translate;
    }

    protected override void Update()
    {
        if (!_canUpdate || currentDelivery is not { } delivery)
            return;
        // While a speed-up is being shown, a delivery that has come falls through to the
        // countdown, which then stands at zero because of the clamp below.
        if (delivery.delivered && !animating)
        {
            ShowPanel(arrived: true);
        }
        else if ((updateInterval -= Time.UnscaledDelta) <= 0)
        {
            updateInterval = 1;
            lblTime.Text = Utils.GetTimeStr(MathF.Max(delivery.timeLeftSeconds, 0));
        }
    }

    void Translate()
    {
        // The texts are built in SetDelivery, so filling the window again is what translates them.
        if (currentDelivery is not null && currentReward is not null)
            SetDelivery(currentDelivery, currentReward);
    }

    // A reward that has come must be claimed, so there is no way to close on it.
    void ShowPanel(bool arrived)
    {
        panelReward.ActiveSelf = arrived;
        panelDelivery.ActiveSelf = !arrived;
        btnClose.Entity.ActiveSelf = !arrived;
    }
}
