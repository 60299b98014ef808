/*
 * Hands each event or revenue report to the providers that the caller's mask selects. The public
 * send methods wrap the matching provider call in a lambda, and Dispatch runs it on the selected
 * providers and combines their answers. Initialize runs once, either when this component claims
 * the kept instance or at the first request for a controller, and readies the providers before the
 * controllers. The later start and destroy steps reach the providers only if that has happened.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Services.Analytics;

/// <summary>The game's one way to report events and revenue.</summary>
[RunOrder(-190)]
public sealed class AnalyticsService : Component, IAnalyticsService
{
    const string SEPARATOR = "_";

    public SerializableDictionary<AnalyticsProviderType, AnalyticsProvider> analyticsProviders = [];
    public AnalyticsController[] controllers = [];

    readonly Dictionary<Type, AnalyticsController> controllersDictionary = [];
    bool isInitialized;

    /// <summary>The boot scene holds it, so it is null only in a world that was not booted.</summary>
    public static AnalyticsService Instance => Kept<AnalyticsService>.Instance!;

    /// <summary>
    /// A new dictionary on each read, so adding or removing entries in it does not change where
    /// events go.
    /// </summary>
    public Dictionary<AnalyticsProviderType, AnalyticsProvider> Providers => new(analyticsProviders);

    public T? GetAnalyticsController<T>() where T : AnalyticsController
    {
        Initialize();
        // The key is the controller's exact class. Asking for a base class such as
        // RevenueAnalyticsController finds nothing, logs an error and returns null.
        if (!controllersDictionary.TryGetValue(typeof(T), out var controller))
            Log.Error($"Unknown controller type {typeof(T).FullName}");
        return (T?)controller;
    }

    public bool TryGetProvider(AnalyticsProviderType type, [NotNullWhen(true)] out AnalyticsProvider? provider) =>
        analyticsProviders.TryGetValue(type, out provider);

    public bool SendEvent(AnalyticsProviderType mask, string eventName) => Dispatch(mask, provider => provider.TrySendEvent(eventName));

    public bool SendEvent(AnalyticsProviderType mask, string eventName, string? value) =>
        Dispatch(mask, provider => provider.TrySendEvent(eventName, value ?? ""));

    /// <summary>
    /// The name "level" with the value "3" becomes "level_3"; with a null or empty value it stays
    /// "level", without the separator.
    /// </summary>
    public bool SendEventConcat(AnalyticsProviderType mask, string eventName, string? value) =>
        SendEvent(mask, string.IsNullOrEmpty(value) ? eventName : eventName + SEPARATOR + value);

    public bool SendEvent(AnalyticsProviderType mask, string eventName, Dictionary<string, object?> values) =>
        Dispatch(mask, provider => provider.TrySendEvent(eventName, values));

    public bool SendEvent(AnalyticsProviderType mask, string eventName, params (string Key, object? Value)[] data) =>
        Dispatch(mask, provider => provider.TrySendEvent(eventName, data));

    public bool SendAdRevenue(AnalyticsProviderType mask, string eventName, AdRevenueData revenue) =>
        Dispatch(mask, provider => provider.TrySendAdRevenue(eventName, revenue));

    public bool SendRevenue(AnalyticsProviderType mask, string eventName, RevenueData revenue, Dictionary<string, object?>? values) =>
        Dispatch(mask, provider => provider.TrySendRevenue(eventName, revenue, values));

    protected override void OnCreate()
    {
        if (Kept<AnalyticsService>.Claim(this))
            Initialize();
    }

    protected override void OnStart() => ForInitializedProviders(provider => provider.InitializeOnStart());

    protected override void OnDestroy() => ForInitializedProviders(provider => provider.Deinitialize());

    void Initialize()
    {
        if (isInitialized)
            return;
        Master.Analytics.Initialize();
        controllersDictionary.Clear();
        // Providers come first because a controller subscribes to its source while it initializes,
        // and may then send through them.
        foreach (var provider in analyticsProviders.Values)
            provider.InitializeOnAwake();
        foreach (var controller in controllers)
        {
            controller.Initialize(this);
            // Add throws on a key it already holds, so the list may hold only one controller of
            // each class.
            controllersDictionary.Add(controller.GetType(), controller);
        }

        isInitialized = true;
    }

    void ForInitializedProviders(Action<AnalyticsProvider> action)
    {
        // The test is on this service, not on each provider, so disabled providers are called too.
        // A duplicate service that lost the claim and was never initialized leaves its providers
        // alone.
        if (isInitialized)
            Array.ForEach([.. analyticsProviders.Values], action);
    }

    bool Dispatch(AnalyticsProviderType mask, Func<AnalyticsProvider, bool> send)
    {
        var accepted = false;
        foreach (var (type, provider) in analyticsProviders)
        {
            if (mask.HasFlag(type))
                accepted |= send(provider);
        }

        return accepted;
    }
}
