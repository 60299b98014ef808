namespace Wishnook.Game.Economy;

// A pet on its way is a truck that drives home along the bar.
public sealed partial class Orvelle
{
    public const int SpeedUpMinutes = 30;

    /// <summary>Its first label shows the time left.</summary>
    public Button deliveryTemplate = null!;

    readonly List<OrvelleDelivery> deliveries = [];
    readonly List<Delivery> unprocessedDeliveries = [];

    /// <summary>The player asks about a truck on the bar.</summary>
    public event Action<Delivery>? onDeliveryClicked;

    /// <summary>It is drawn once it is under way, if its reward has a mark.</summary>
    public void AddDelivery(Delivery delivery)
    {
        if (!unprocessedDeliveries.Contains(delivery) && !deliveries.Exists(drawn => drawn.delivery == delivery))
            unprocessedDeliveries.Add(delivery);
    }

    public void DeliveryClicked(UiRect icon)
    {
        if (deliveries.Find(drawn => drawn.rt == icon) is { } clicked)
            onDeliveryClicked?.Invoke(clicked.delivery);
    }

    void SendPet(Reward reward)
    {
        var manager = DeliveryManager.Instance;
        if (manager.Get(reward.id) is not null)
            return;
        var delivery = manager.Create(reward, reward.deliveryTimeSeconds, silent: false);
        delivery.paused = false;
        AddDelivery(delivery);
    }

    void SpeedUp(OrvelleMark mark)
    {
        foreach (var drawn in deliveries.Where(drawn => drawn.delivery.reward.id == mark.id))
            DeliveryManager.Instance.DoAccelerate(drawn.delivery, SpeedUpMinutes * 60);
        mark.OnAccelerated();
    }

    void OnDelivered(Delivery delivery)
    {
        Complete(delivery.reward.id, MarkState.Delivered);
        SoundManager.Instance.PlayUiSound(AudioClipID.orvelle_new_reward);
    }

    void UpdateDeliveries()
    {
        for (var i = unprocessedDeliveries.Count - 1; i >= 0; i--)
        {
            if (unprocessedDeliveries[i].paused)
                continue;
            Draw(unprocessedDeliveries[i]);
            unprocessedDeliveries.RemoveAt(i);
        }

        for (var i = deliveries.Count - 1; i >= 0; i--)
        {
            deliveries[i].Update(Bar.Width);
            if (deliveries[i].delivery.timeLeftSeconds > 0)
                continue;
            deliveries[i].rt.Entity.Destroy();
            deliveries.RemoveAt(i);
        }
    }

    void Draw(Delivery delivery)
    {
        if (GetMark(delivery.reward.id) is not { } mark)
            return;
        mark.SetDelivery(delivery);
        var icon = deliveryTemplate.Instantiate(Bar.Entity);
        icon.Clicked += () => DeliveryClicked(icon.Rect);
        deliveries.Add(new(delivery, GetBarPos(mark.score), icon.Rect, icon.Entity.GetInChildren<Label>(includeInactive: true)!));
    }

    /// <param name="dist">Where on the bar it sets out from.</param>
    sealed record OrvelleDelivery(Delivery delivery, float dist, UiRect rt, Label lblTimer)
    {
        int shownSeconds = -1;

        float progress => dist * Num.Share(0, delivery.initialTimeSec, delivery.timeLeftSeconds);

        public void Update(float barWidth)
        {
            rt.AnchoredPosition = rt.AnchoredPosition with { X = progress * barWidth };
            if (shownSeconds != (shownSeconds = (int)delivery.timeLeftSeconds))
                lblTimer.Text = Utils.GetTimeStr(delivery.timeLeftSeconds);
        }
    }
}
