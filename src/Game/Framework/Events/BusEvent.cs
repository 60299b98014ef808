namespace DesignAssistanceSystem.Events;

/// <summary>The listeners of one event id, in the order they were added.</summary>
public sealed class BusEvent<TCallback> where TCallback : Delegate
{
    // Replaced, never changed, so that an invoke keeps the listeners it began with.
    TCallback[] listeners = [];

    public void Add(TCallback callback) => listeners = [.. listeners, callback];

    public void Remove(TCallback callback) => listeners = Array.FindAll(listeners, listener => !listener.Equals(callback));

    /// <summary>Skips the listeners of destroyed components.</summary>
    public void Invoke<TArguments>(TArguments arguments, Action<TCallback, TArguments> call)
    {
        foreach (var listener in listeners)
        {
            if (listener.Target is not IDestroyable { IsDestroyed: true })
                call(listener, arguments);
        }
    }
}
