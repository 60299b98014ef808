/*
 * Gathers the rows of the categories, in the order in which GetCategories lists them. A row given
 * a plain value keeps what was read when the set was built; one given a lambda reads afresh each
 * time. Battery and Build have null rows when there is nothing to tell, and CreateDefaultSet then
 * leaves the category out.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Module.General.Analytics.Performance.InfoEntry;

namespace Module.General.Analytics.Performance;

/// <summary>The rows of <see cref="StandardSystemInformationService"/>.</summary>
internal static class SystemFacts
{
    /// <summary>The text resource, a JSON object, that a build server may add to the game.</summary>
    const string ManifestResource = "BuildManifest";

    public static OrderedDictionary<string, List<InfoEntry>> CreateDefaultSet()
    {
        (string Title, List<InfoEntry>? Rows)[] categories =
        [
            ("System", SystemRows()),
            ("Battery", Machine.Battery is { } battery ? [Create("Status", battery.Status), Create("Battery Level", battery.Level)] : null),
            ("Wishnook Engine", EngineRows()),
            ("Display", DisplayRows()),
            ("Runtime", RuntimeRows()),
            ("Build", BuildRows()),
            ("Features", FeatureRows()),
            ("Graphics - Device", GraphicsFacts.DeviceRows()),
            ("Graphics - Features", GraphicsFacts.FeatureRows()),
        ];
        // Only null drops a category: a manifest without members gives an empty list, and Build
        // stays, without rows. Titles must differ, as they are the keys.
        return new(from category in categories where category.Rows is not null select KeyValuePair.Create(category.Title, category.Rows));
    }

    static List<InfoEntry> SystemRows() =>
    [
        Create("Operating System", Machine.Facts.OperatingSystem),
        Create("Device Name", Machine.Facts.Name, isPrivate: true),
        Create("Device Type", "Desktop"),
        Create("Device Model", Machine.Facts.Model ?? Unavailable),
        Create("CPU Type", Machine.Facts.Processor),
        Create("CPU Count", Machine.Facts.ProcessorCount),
        Create("System Memory", FileUtility.GetBytesReadable(Machine.Facts.MemoryBytes)),
    ];

    /// <summary>
    /// In the JIT or AOT row the title is the fact, and the value is Yes in both cases.
    /// </summary>
    static List<InfoEntry> EngineRows() =>
    [
        Create("Version", $"{typeof(App).Assembly.GetName().Version!.ToString(3)} on {Machine.Facts.Runtime}"),
        Create("Debug", Machine.IsDebugBuild),
        Create("System Language", App.SystemLanguage),
        Create("Platform", RuntimeInformation.RuntimeIdentifier),
        Create("Install Mode", Unavailable),
        Create("Sandbox", Unavailable),
        Create(RuntimeFeature.IsDynamicCodeCompiled ? "JIT" : "AOT", "Yes"),
        Create("Application Version", App.Version),
    ];

    /// <summary>
    /// Sizes are compared, not modes, so a window as large as the monitor counts as full screen. A
    /// square one, with aspect 1, is Landscape.
    /// </summary>
    static List<InfoEntry> DisplayRows() =>
    [
        Create("Resolution", () => $"{Screen.Pixels.X}x{Screen.Pixels.Y}"),
        GraphicsFacts.Row("DPI", device => device.Dpi),
        GraphicsFacts.Row("Fullscreen", device => device.MonitorPixels == Screen.Pixels),
        GraphicsFacts.Row("Fullscreen Mode", device => device.MonitorPixels == Screen.Pixels ? "FullScreenWindow" : "Windowed"),
        Create("Orientation", () => Screen.Aspect >= 1 ? "Landscape" : "Portrait"),
    ];

    /// <summary>
    /// These change during play and the set is built once, so they must stay lambdas: passed as a
    /// value, Play Time would stand still.
    /// </summary>
    static List<InfoEntry> RuntimeRows() =>
    [
        Create("Play Time", () => Time.Unscaled),
        Create("Level Play Time", () => SceneDirector.TimeInScene),
        Create("Current Level", () => $"{SceneDirector.ActiveName} (Index: {SceneDirector.ActiveIndex})"),
        Create("Quality Level", () => $"{Quality.Level} ({(int)Quality.Level})"),
    ];

    static List<InfoEntry>? BuildRows()
    {
        // By default Json.NET turns ISO date texts into DateTime, and ToString would then write
        // them in the culture's format.
        var asWritten = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        // When the result is null, the ?. skips the whole chain, and the null list tells
        // CreateDefaultSet to omit Build.
        return JsonConvert.DeserializeObject<JObject>(Resources.Load<string>(ManifestResource) ?? "", asWritten)?.Properties()
            .Where(member => member.Value.Type != JTokenType.Null)
            .Select(member => Create(TitleOf(member.Name), member.Value.ToString()))
            .ToList();
    }

    /// <summary>
    /// An unlisted name just gets a capital: "buildNumber" becomes "BuildNumber".
    /// </summary>
    static string TitleOf(string member) => member switch
    {
        "scmCommitId" => "Commit",
        "scmBranch" => "Branch",
        "cloudBuildTargetName" => "Build Target",
        "buildStartTime" => "Build Date",
        _ => char.ToUpperInvariant(member[0]) + member[1..],
    };

    /// <summary>
    /// Audio is read as the set is built, so a later change of output does not show.
    /// </summary>
    static List<InfoEntry> FeatureRows() =>
    [
        Create("Location", false),
        Create("Accelerometer", false),
        Create("Gyroscope", false),
        Create("Vibration", false),
        Create("Audio", Mixer.Output is not null),
    ];
}
