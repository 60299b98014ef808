namespace Wishnook.Game.Economy;

// A pet on its way is a truck that drives home along the bar.
public sealed partial class Orvelle
{
    /// <summary>Its first label shows the time left.</summary>
    public Button deliveryTemplate = null!;

    /// <summary>The player asks about a truck on the bar.</summary>
    public event Action<Delivery>? onDeliveryClicked;

    BarDeliveries Deliveries => field ??= new(this);

    /// <summary>It is drawn once it is under way, if its reward has a mark.</summary>
    public void AddDelivery(Delivery delivery) => Deliveries.Add(delivery);

    public void DeliveryClicked(UiRect icon)
    {
        if (Deliveries.DrawnWith(icon) is { } clicked)
            onDeliveryClicked?.Invoke(clicked);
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
        foreach (var delivery in Deliveries.Of(mark.id))
            DeliveryManager.Instance.DoAccelerate(delivery, DeliveryManager.SpeedUpSeconds);
        mark.OnAccelerated();
    }

    void OnDelivered(Delivery delivery)
    {
        Complete(delivery.reward.id, MarkState.Delivered);
        SoundManager.Instance.PlayUiSound(AudioClipID.orvelle_new_reward);
    }

    void UpdateDeliveries() => Deliveries.Update();
}
