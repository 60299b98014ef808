/*
 * Keeps two tables of events for each enum type used as an id: one for callbacks with arguments,
 * one for plain Action. Add, Remove and Raise find their event through Get, which creates it
 * through Register when asked, and otherwise logs an error and returns null if it is missing or of
 * another callback type. Add and Raise ask for creation, so listeners and invokers may come in
 * either order; Remove does not. Raise calls the typed event first and then the argument-less one
 * of the same id.
 */
using System.Globalization;
using System.Text;

namespace DesignAssistanceSystem.Events;

/// <summary>
/// The publish and subscribe bus. The first typed use of an id fixes its argument types, so name them when the argument
/// may be of a subclass: <c>Invoke&lt;Wish&gt;(id, this)</c>. A typed invoke also calls the id's argument-less listeners.
/// </summary>
public static partial class Events<EventIDType> where EventIDType : struct, Enum
{
    const string EXIST_WARNING_FORMAT = "<Events>: event \"{0}\" already exists!";
    const string GET_ERROR_EXIST_FORMAT = "<Events>: event \"{0}\" doesn't exist!";
    const string GET_ERROR_MISSMATCH_FORMAT = "<Events>: event \"{0}\" exist, but type missmatch!";

    static readonly CompositeFormat existWarning = CompositeFormat.Parse(EXIST_WARNING_FORMAT);
    static readonly CompositeFormat missingError = CompositeFormat.Parse(GET_ERROR_EXIST_FORMAT);
    static readonly CompositeFormat mismatchError = CompositeFormat.Parse(GET_ERROR_MISSMATCH_FORMAT);
    /// <summary>
    /// In these trace formats {0} is the id and {1} the argument count, so an Action&lt;T0, T1&gt;
    /// event shows as event&lt;2&gt; and a plain Action as event.
    /// </summary>
    const string VERBOSE_EVENT_CREATED = "<Events>: event{1} \"{0}\" — created";
    const string VERBOSE_LISTENER_ADDED = "<Events>: event{1} \"{0}\" — listener added";
    const string VERBOSE_LISTENER_REMOVED = "<Events>: event{1} \"{0}\" — listener removed";
    const string VERBOSE_INVOKE = "<Events>: event{1} \"{0}\" — invoked";

    /// <summary>
    /// Values are stored as object because one table mixes callback types; Get checks the type on
    /// the way out.
    /// </summary>
    static readonly PerRun<Dictionary<EventIDType, object>> events = new(() => []);
    static readonly PerRun<Dictionary<EventIDType, object>> eventsBare = new(() => []);

    /// <summary>
    /// Drops the events together with their listeners, so the next typed use of an id may fix other
    /// argument types.
    /// </summary>
    public static void Clear()
    {
        events.Value.Clear();
        eventsBare.Value.Clear();
    }

    static bool IsBare<TCallback>() => typeof(TCallback) == typeof(Action);

    static Dictionary<EventIDType, object> TableOf<TCallback>() => IsBare<TCallback>() ? eventsBare.Value : events.Value;

    static void Register<TCallback>(EventIDType eventName, bool verbose) where TCallback : Delegate
    {
        // The key is the id alone, so registering it with different argument types also fails here
        // and leaves the first event in place.
        if (!TableOf<TCallback>().TryAdd(eventName, new BusEvent<TCallback>()))
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, existWarning, eventName));
            return;
        }

        Trace<TCallback>(VERBOSE_EVENT_CREATED, eventName, verbose);
        // Gives each typed event its argument-less partner. The recursion ends after one step,
        // because the plain Action call has added its own key before it gets here.
        if (!eventsBare.Value.ContainsKey(eventName))
            Register<Action>(eventName, verbose);
    }

    static BusEvent<TCallback>? Get<TCallback>(EventIDType eventName, bool verbose, bool create) where TCallback : Delegate
    {
        var table = TableOf<TCallback>();
        // Tests for the key, not the type: an id held with other types skips Register and is
        // reported below as a mismatch.
        if (create && !table.ContainsKey(eventName))
            Register<TCallback>(eventName, verbose);
        if (table.TryGetValue(eventName, out var found) && found is BusEvent<TCallback> match)
            return match;
        // After Action<int> was registered, asking for Action<string> leaves found set and logs
        // the mismatch; an absent id leaves it null and logs that it doesn't exist.
        Log.Error(string.Format(CultureInfo.InvariantCulture, found is null ? missingError : mismatchError, eventName));
        return null;
    }

    static void Add<TCallback>(EventIDType eventName, TCallback action, bool verbose) where TCallback : Delegate
    {
        if (Get<TCallback>(eventName, verbose, create: true) is not { } found)
            return;
        found.Add(action);
        Trace<TCallback>(VERBOSE_LISTENER_ADDED, eventName, verbose);
    }

    static void Remove<TCallback>(EventIDType eventName, TCallback action, bool verbose) where TCallback : Delegate
    {
        if (Get<TCallback>(eventName, verbose, create: false) is not { } found)
            return;
        found.Remove(action);
        Trace<TCallback>(VERBOSE_LISTENER_REMOVED, eventName, verbose);
    }

    static void Raise<TCallback, TArguments>(EventIDType eventName, TArguments arguments, bool verbose, Action<TCallback, TArguments> call)
        where TCallback : Delegate
    {
        Trace<TCallback>(VERBOSE_INVOKE, eventName, verbose);
        if (Get<TCallback>(eventName, verbose, create: true) is { } found)
        {
            found.Invoke(arguments, call);
            // Without this test the argument-less call would raise itself without end. After a
            // type mismatch this point is not reached, so the argument-less listeners are not
            // called either.
            if (!IsBare<TCallback>())
                Invoke(eventName, verbose);
        }
        else if (verbose)
            Log.Error(string.Format(CultureInfo.InvariantCulture, missingError, eventName));
    }

    static void Trace<TCallback>(string format, EventIDType eventName, bool verbose)
    {
        if (verbose)
            Log.Info(string.Format(CultureInfo.InvariantCulture, format, eventName, IsBare<TCallback>() ? "" : $"<{typeof(TCallback).GenericTypeArguments.Length}>"));
    }
}
