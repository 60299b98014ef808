namespace Vantrel.Services.Analytics;

/// <summary>Adapts one analytics SDK to the facade. A send is true if the SDK took it now.</summary>
public abstract class AnalyticsProvider : Component
{
    readonly List<WaitingMessages> _waitingMessages = [];

    public bool IsEnabled { get; protected set; }
    public bool IsInitialized { get; protected set; }

    public virtual void InitializeOnAwake() { }

    public virtual void InitializeOnStart() { }

    public virtual void Deinitialize() { }

    public abstract bool TrySendEvent(string eventName);

    public abstract bool TrySendEvent(string eventName, string value);

    public abstract bool TrySendEvent(string eventName, Dictionary<string, object?> values);

    public abstract bool TrySendEvent(string eventName, (string Key, object? Value)[] data);

    public abstract bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue);

    public abstract bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object?>? values);

    protected void Postpone(WaitingMessages message, string warning)
    {
        _waitingMessages.Add(message);
        Log.Warning(warning);
    }

    protected void SendWaitingMessages()
    {
        var waiting = _waitingMessages.ToArray();
        _waitingMessages.Clear();
        foreach (var message in waiting)
        {
            if (message.data is not null)
                TrySendEvent(message.eventMessage, message.data);
            else if (message.value is not null)
                TrySendEvent(message.eventMessage, message.value);
            else
                TrySendEvent(message.eventMessage);
        }
    }

    /// <summary>An event in the form it came in: a bare name, a name with a value, or a name with parameters.</summary>
    protected sealed record WaitingMessages(string eventMessage, string? value = null, Dictionary<string, object?>? data = null);
}
