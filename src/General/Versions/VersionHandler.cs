/*
 * At start-up, turns the running and the stored version into integers, compares them, publishes
 * the outcome in a per-run value and runs the configured steps whose comparer matches. Initialize
 * stores the running version only after HandleVersion has returned, so an exception from a step
 * leaves the old record in place. The static properties read the published value, so they mean
 * something only once HandleVersion has set it.
 */
using System.Globalization;

namespace Module.General.VersionHandler;

/// <summary>Runs the migration steps when the version has changed. If one fails, they are all tried again next time.</summary>
[StartOrder(2)]
public sealed class VersionHandler : MonoSingleton<VersionHandler>
{
    // Both the number of a version's parts and the digits given to each.
    const int POWER_FACTOR = 3;
    /// <summary>
    /// Stands in for a missing record. It parses to 0, so a first launch counts as an upgrade from
    /// 0.
    /// </summary>
    const string ZERO_VERSION = "0.0.0";

    static readonly PerRun<VersionChangeInfo> change = new();

    public static VersionChangeInfo VersionChangeInfo => change.Value;
    public static int CurrentVersionNumber => VersionChangeInfo.CurrentVersionNumber;
    public static int LastVersionNumber => VersionChangeInfo.LastVersionNumber;
    public static VersionComparisonResult VersionComparisonResult => VersionChangeInfo.ComparisonResult;
    public static string VersionPrefsKey => App.ProductName + "_VERSION";

    static string LastVersion
    {
        get => Prefs.GetString(VersionPrefsKey, ZERO_VERSION);
        set => Prefs.SetString(VersionPrefsKey, value);
    }

    /// <summary>"1.7.0" gives 1 007 000. A fourth part is ignored; fewer than three are an error.</summary>
    public static int AppVersionToInt(string? version)
    {
        if (string.IsNullOrEmpty(version))
            return 0;
        var parts = version.Split('.');
        if (parts.Length < POWER_FACTOR)
            throw new FormatException($"The version \"{version}\" has fewer than {POWER_FACTOR} parts.");
        // A part that is not a plain integer counts as 0, so "1.7b.2" gives 1 000 002.
        var numbers = parts.Take(POWER_FACTOR).Select(part => int.TryParse(part, out var number) ? number : 0);
        // Padding to three digits keeps number order equal to version order: "1.10.0" becomes
        // "001010000", which is above "1.9.0" as "001009000". This holds only while each part is
        // at most 999.
        return int.Parse(string.Concat(numbers.Select(number => number.ToString(CultureInfo.InvariantCulture).PadLeft(POWER_FACTOR, '0'))), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Compares the numbers that HandleVersion has published. The last case also covers None, which
    /// HandleVersion reports before it gets here.
    /// </summary>
    public static bool TryCompare(VersionComparer comparer) => comparer switch
    {
        VersionComparer.NotEqual => CurrentVersionNumber != LastVersionNumber,
        VersionComparer.Greater => CurrentVersionNumber > LastVersionNumber,
        VersionComparer.Less => CurrentVersionNumber < LastVersionNumber,
        VersionComparer.Always => true,
        _ => false,
    };

    protected override void Initialize()
    {
        base.Initialize();
        HandleVersion();
        LastVersion = App.Version;
    }

    // A damaged record says nothing about which steps are due, so none is; it would otherwise fail every launch to come.
    static int LastVersionNumberOr(int fallback)
    {
        // HandleVersion passes the current number as the fallback, so a damaged record compares as
        // Same, and Initialize then overwrites it with a readable one.
        try
        {
            return AppVersionToInt(LastVersion);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error($"The stored version is damaged: {exception.Message}");
            return fallback;
        }
    }

    static void HandleVersion()
    {
        // Parsed outside any catch: a malformed app version throws before anything is stored.
        var current = AppVersionToInt(App.Version);
        var last = LastVersionNumberOr(current);
        var result = current.CompareTo(last) switch
        {
            0 => VersionComparisonResult.Same,
            > 0 => VersionComparisonResult.Upgrade,
            _ => VersionComparisonResult.Downgrade,
        };
        // Must be set before the steps run, since TryCompare and Execute both read it.
        change.Value = new(result, current, last);
        // Steps run only on a change, even those whose comparer is Always.
        if (result == VersionComparisonResult.Same)
            return;

        foreach (var step in VersionHandlerSettings.Instance.Handlers)
        {
            // A step left at None is logged and skipped, and the rest still run, in list order.
            if (step.VersionComparer == VersionComparer.None)
                Log.Error($"Game Version Processor <b>{step.GetType().FullName}</b> has <b>{step.VersionComparer}</b> comparer!");
            else if (TryCompare(step.VersionComparer))
                step.Execute(VersionChangeInfo);
        }
    }
}
