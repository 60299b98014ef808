namespace Wishnook.Game.Economy;

/// <summary>A reward on its way. It arrives by the wall clock, so it travels on while the game is closed.</summary>
public sealed class Delivery
{
    const float ResyncSeconds = 1;

    public readonly Reward reward;
    public readonly float initialTimeSec;

    /// <summary>The manager has announced its arrival.</summary>
    public bool handled;

    /// <summary>It gets no card, and is not drawn on the season pass.</summary>
    public bool silent;

    float prevUpdatedTime, pausedTime;

    public Delivery(Reward reward, DateTime deliveryTime, float initialTimeSec)
    {
        this.reward = reward;
        this.deliveryTime = deliveryTime;
        this.initialTimeSec = initialTimeSec;
        Resync();
    }

    public event Action<Reward>? onDelivered;

    /// <summary>In UTC.</summary>
    public DateTime deliveryTime { get; private set; }

    public float timeLeftSeconds { get; private set; }
    public bool delivered { get; private set; }

    /// <summary>The time spent paused is added to the journey. A pause is not saved.</summary>
    public bool paused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                pausedTime = Time.Unscaled;
            else
                deliveryTime = deliveryTime.AddSeconds(Time.Unscaled - pausedTime);
        }
    }

    public void ReduceTime(float seconds)
    {
        deliveryTime = deliveryTime.AddSeconds(-(int)seconds);
        Resync();
    }

    public void Delivered()
    {
        delivered = true;
        onDelivered?.Invoke(reward);
    }

    internal void Update()
    {
        if (paused)
            return;
        timeLeftSeconds -= Time.UnscaledDelta;
        if (timeLeftSeconds <= 0 || MathF.Abs(timeLeftSeconds - prevUpdatedTime) > ResyncSeconds)
            Resync();
    }

    void Resync()
    {
        prevUpdatedTime = timeLeftSeconds = (float)(deliveryTime - Time.UtcNow).TotalSeconds;
        if (timeLeftSeconds <= 0)
            Delivered();
    }
}
