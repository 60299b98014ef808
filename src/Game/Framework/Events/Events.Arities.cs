/*
 * Gives the bus its public, typed face: each overload folds its type parameters into one delegate
 * type, such as Action<T0, T1>, and hands over to Register, Get, Add, Remove or Raise. Those
 * generic methods pick the table and check the entry by that delegate type. So the number and the
 * types of the arguments belong to the lookup, and typed calls with the same id must agree on
 * them. The argument-less overloads use a table of their own and can share an id with a typed
 * event.
 */
namespace DesignAssistanceSystem.Events;

// The same five operations for listeners of none to four arguments.
public static partial class Events<EventIDType>
{
    /// <summary>
    /// Optional before use, since adding a listener or invoking creates the event as well.
    /// Registering twice logs a warning and keeps the first event.
    /// </summary>
    public static void RegisterEvent(EventIDType eventName, bool verbose = false) => Register<Action>(eventName, verbose);

    /// <summary>
    /// Also creates the argument-less event if the id has none, so a later plain RegisterEvent(id)
    /// warns that it exists.
    /// </summary>
    public static void RegisterEvent<T0>(EventIDType eventName, bool verbose = false) => Register<Action<T0>>(eventName, verbose);

    public static void RegisterEvent<T0, T1>(EventIDType eventName, bool verbose = false) => Register<Action<T0, T1>>(eventName, verbose);

    public static void RegisterEvent<T0, T1, T2>(EventIDType eventName, bool verbose = false) =>
        Register<Action<T0, T1, T2>>(eventName, verbose);

    public static void RegisterEvent<T0, T1, T2, T3>(EventIDType eventName, bool verbose = false) =>
        Register<Action<T0, T1, T2, T3>>(eventName, verbose);

    /// <summary>
    /// Null, with an error logged, when the event is missing and create is false.
    /// </summary>
    public static BusEvent<Action>? GetEvent(EventIDType eventName, bool verbose, bool create) => Get<Action>(eventName, verbose, create);

    /// <summary>
    /// Null even with create set when the id already holds other argument types; the existing event
    /// is kept and an error logged.
    /// </summary>
    public static BusEvent<Action<T0>>? GetEvent<T0>(EventIDType eventName, bool verbose, bool create) =>
        Get<Action<T0>>(eventName, verbose, create);

    public static BusEvent<Action<T0, T1>>? GetEvent<T0, T1>(EventIDType eventName, bool verbose, bool create) =>
        Get<Action<T0, T1>>(eventName, verbose, create);

    public static BusEvent<Action<T0, T1, T2>>? GetEvent<T0, T1, T2>(EventIDType eventName, bool verbose, bool create) =>
        Get<Action<T0, T1, T2>>(eventName, verbose, create);

    public static BusEvent<Action<T0, T1, T2, T3>>? GetEvent<T0, T1, T2, T3>(EventIDType eventName, bool verbose, bool create) =>
        Get<Action<T0, T1, T2, T3>>(eventName, verbose, create);

    public static void AddListener(EventIDType eventName, Action action, bool verbose = false) => Add(eventName, action, verbose);

    /// <summary>
    /// The type must match exactly: once an id holds Action&lt;Wish&gt;, an Action&lt;object&gt; is
    /// refused with an error, although the delegate itself would accept a Wish.
    /// </summary>
    public static void AddListener<T0>(EventIDType eventName, Action<T0> action, bool verbose = false) => Add(eventName, action, verbose);

    public static void AddListener<T0, T1>(EventIDType eventName, Action<T0, T1> action, bool verbose = false) =>
        Add(eventName, action, verbose);

    public static void AddListener<T0, T1, T2>(EventIDType eventName, Action<T0, T1, T2> action, bool verbose = false) =>
        Add(eventName, action, verbose);

    public static void AddListener<T0, T1, T2, T3>(EventIDType eventName, Action<T0, T1, T2, T3> action, bool verbose = false) =>
        Add(eventName, action, verbose);

    /// <summary>
    /// Creates nothing: an id without this event only logs an error.
    /// </summary>
    public static void RemoveListener(EventIDType eventName, Action action, bool verbose = false) => Remove(eventName, action, verbose);

    public static void RemoveListener<T0>(EventIDType eventName, Action<T0> action, bool verbose = false) =>
        Remove(eventName, action, verbose);

    public static void RemoveListener<T0, T1>(EventIDType eventName, Action<T0, T1> action, bool verbose = false) =>
        Remove(eventName, action, verbose);

    public static void RemoveListener<T0, T1, T2>(EventIDType eventName, Action<T0, T1, T2> action, bool verbose = false) =>
        Remove(eventName, action, verbose);

    public static void RemoveListener<T0, T1, T2, T3>(EventIDType eventName, Action<T0, T1, T2, T3> action, bool verbose = false) =>
        Remove(eventName, action, verbose);

    /// <summary>
    /// The empty ValueTuple fills the argument slot that Raise requires, and the lambda ignores it.
    /// Listeners that take arguments are not called.
    /// </summary>
    public static void Invoke(EventIDType eventName, bool verbose = false) =>
        Raise<Action, ValueTuple>(eventName, default, verbose, static (call, _) => call());

    /// <summary>
    /// A bool payload needs its type named, as in Invoke&lt;bool&gt;(id, true): a plain Invoke(id,
    /// true) binds to the non-generic overload and sets verbose.
    /// </summary>
    public static void Invoke<T0>(EventIDType eventName, T0 arg0, bool verbose = false) =>
        Raise<Action<T0>, T0>(eventName, arg0, verbose, static (call, a) => call(a));

    /// <summary>
    /// The arguments travel as one tuple and the static lambda unpacks them, so a call needs no
    /// closure.
    /// </summary>
    public static void Invoke<T0, T1>(EventIDType eventName, T0 arg0, T1 arg1, bool verbose = false) =>
        Raise<Action<T0, T1>, (T0, T1)>(
            eventName, (arg0, arg1), verbose, static (call, a) => call(a.Item1, a.Item2));

    public static void Invoke<T0, T1, T2>(EventIDType eventName, T0 arg0, T1 arg1, T2 arg2, bool verbose = false) =>
        Raise<Action<T0, T1, T2>, (T0, T1, T2)>(
            eventName, (arg0, arg1, arg2), verbose, static (call, a) => call(a.Item1, a.Item2, a.Item3));

    public static void Invoke<T0, T1, T2, T3>(EventIDType eventName, T0 arg0, T1 arg1, T2 arg2, T3 arg3, bool verbose = false) =>
        Raise<Action<T0, T1, T2, T3>, (T0, T1, T2, T3)>(
            eventName, (arg0, arg1, arg2, arg3), verbose, static (call, a) => call(a.Item1, a.Item2, a.Item3, a.Item4));
}
