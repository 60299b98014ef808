/*
 * Shows a delivery's remaining time, refreshed once a second and at a change of language. SetUp
 * starts a card, or restarts a used one, and Delivered switches it to the arrival text until the
 * next SetUp.
 */
namespace Wishnook.Game.Menus;

/// <summary>A delivery's countdown on the HUD.</summary>
public sealed class DeliveryCard : Component
{
    public string getNowKey = "loc_key_get_now";
    public Label lblTime = null!;
    public Image truckImage = null!;

    /// <summary>
    /// Starts at zero, so the first Update refreshes at once.
    /// </summary>
    float updateInterval;
    bool delivered;

    public Delivery? delivery { get; private set; }

    public void SetUp(Delivery d)
    {
        delivery = d;
        // A reused card would otherwise go on showing the arrival text.
        delivered = false;
        lblTime.Text = Utils.GetTimeStr(d.timeLeftSeconds);
    }

    public void Delivered()
    {
        delivered = true;
        lblTime.Text = Translations.Get(getNowKey);
    }

    public void ShowInfo()
    {
        if (delivery is not null)
            UIManager.Instance.GetView<DeliveryMenu>()?.OpenFromCard(delivery);
    }

    protected override void OnEnable() => Translations.Changed += Retranslate;

    protected override void OnDisable() => Translations.Changed -= Retranslate;

    // The time's units are words too.
    void Retranslate() => Show();

    protected override void Update()
    {
        if ((updateInterval -= Time.UnscaledDelta) > 0)
            return;
        updateInterval = 1;
        Show();
    }

    void Show()
    {
        if (delivery is null)
            return;
        // Time below zero counts as arrived even if nobody called Delivered; exactly zero is still
        // shown as a time.
        if (delivered || delivery.timeLeftSeconds < 0)
            Delivered();
        else
            lblTime.Text = Utils.GetTimeStr(delivery.timeLeftSeconds);
    }
}
