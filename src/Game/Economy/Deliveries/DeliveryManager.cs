using static Wishnook.Game.Framework.StringConstants;

namespace Wishnook.Game.Economy;

/// <summary>Keeps the rewards that are on their way, and opens the delivery window when one has come.</summary>
public sealed class DeliveryManager : AbstractSingleton<DeliveryManager>
{
    public const string Placement = "rew_petdelivery_main_window";

    /// <summary>What one speed-up takes off a delivery, for an ad or for tickets, wherever it is offered.</summary>
    public const int SpeedUpMinutes = 30;

    public const float SpeedUpSeconds = SpeedUpMinutes * 60;

    public const string SpeedUpTerm = "UI/minutes_long", GetNowTerm = "UI/get_now";

    // For a saved delivery whose date cannot be read.
    const float FallbackSeconds = 30;

    readonly List<Delivery> deliveries = [];

    public event Action<Delivery>? onAddDelivery, onRemoveDelivery, onDelivered;

    /// <summary>Oldest first.</summary>
    public List<Delivery> Deliveries => deliveries;

    public List<Delivery> ActiveDeliveries() => [.. deliveries];

    public Delivery? Get(string rewardId) => deliveries.Find(delivery => delivery.reward.id == rewardId);

    /// <summary>The new delivery is paused.</summary>
    public Delivery Create(Reward reward, float deliveryTime, bool silent)
    {
        var delivery = new Delivery(reward, Time.UtcNow.AddSeconds(deliveryTime), deliveryTime) { paused = true, silent = silent };
        deliveries.Add(delivery);
        onAddDelivery?.Invoke(delivery);
        Save();
        Events<GameEvents>.Invoke<Delivery>(GameEvents.OnNewDelivery, delivery);
        return delivery;
    }

    public void Remove(Delivery d)
    {
        if (!deliveries.Contains(d))
            return;
        onRemoveDelivery?.Invoke(d);
        deliveries.Remove(d);
        Save();
    }

    /// <summary>For an ad. Nothing happens unless it is watched to its end.</summary>
    public void Accelerate(Delivery d, float seconds, Action? accelerated) => AdsService.Instance.ShowRewarded(watched =>
    {
        if (!watched)
            return;
        DoAccelerate(d, seconds);
        accelerated?.Invoke();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "reward_watch", "delivery");
    }, Placement);

    /// <summary>The speed-up button's text: the minutes that it takes off, or "get now" once it would bring the delivery home.</summary>
    public static string SpeedUpText(
        Delivery? d, float seconds = SpeedUpSeconds, int minutes = SpeedUpMinutes, string minutesTerm = SpeedUpTerm,
        string getNowTerm = GetNowTerm) => d?.timeLeftSeconds > seconds
        ? "-" + Translations.Get(minutesTerm, minutes).SafeStringFormat(minutes)
        : Translations.Get(getNowTerm);

    public void DoAccelerate(Delivery d, float seconds)
    {
        d.ReduceTime(seconds);
        Save();
    }

    protected override void Initialize()
    {
        for (int i = 0, count = StoredList.Count(NUMBER_OF_ACTIVE_DELIVERIES, DELIVERY_REWARD_ID); i < count; i++)
        {
            if (RewardsManager.Instance.Get(Prefs.GetString(DELIVERY_REWARD_ID + i)) is not { } reward)
                continue;
            var arrival = StoredDate.Read(DELIVERY_TIME + i) ?? Time.UtcNow.AddSeconds(FallbackSeconds);
            deliveries.Add(new(reward, arrival, Prefs.GetFloat(INIT_TIME_SEC + i)) { silent = Prefs.GetInt(SILENT_STATE + i) == 1 });
        }
    }

    protected override void Update()
    {
        Delivery? waiting = null;
        for (var i = 0; i < deliveries.Count; i++)
        {
            var delivery = deliveries[i];
            if (delivery.delivered)
                waiting = delivery;
            delivery.Update();
            if (delivery is not { delivered: true, handled: false })
                continue;
            delivery.handled = true;
            onDelivered?.Invoke(delivery);
        }

        if (waiting is not null)
            Present(waiting);
    }

    // The game's state follows the windows a frame late, so both are asked.
    static void Present(Delivery delivery)
    {
        if (GameStateManager.Instance.currentState == GAME_STATE_GAME && !UIManager.Instance.IsShowingSomething)
            UIManager.Instance.GetView<DeliveryMenu>()?.Open(delivery);
    }

    void Save()
    {
        Prefs.SetInt(NUMBER_OF_ACTIVE_DELIVERIES, deliveries.Count);
        foreach (var (i, delivery) in deliveries.Index())
        {
            Prefs.SetString(DELIVERY_REWARD_ID + i, delivery.reward.id);
            StoredDate.Write(DELIVERY_TIME + i, delivery.deliveryTime);
            Prefs.SetFloat(INIT_TIME_SEC + i, delivery.initialTimeSec);
            Prefs.SetFlag(SILENT_STATE + i, delivery.silent);
        }
    }
}
