/*
 * Builds the rows of the graphics categories. Row underlies the live ones: at each read it gives
 * Unavailable while there is no device, and otherwise asks the delegate. Since and Never go
 * through it, and VersionOf turns the driver's version into a two-digit number for comparison. An
 * exception, such as from a version text without digits, is caught by InfoEntry.Value and shown as
 * an error.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Module.General.Analytics.Performance.InfoEntry;

namespace Module.General.Analytics.Performance;

/// <summary>Rows about the graphics card. They are read live, because it is known only once a frame has been drawn.</summary>
internal static class GraphicsFacts
{
    /// <summary>
    /// Device is read inside the lambda; read outside, a list built before the first frame would
    /// show Unavailable for good.
    /// </summary>
    public static InfoEntry Row(string title, Func<GraphicsDevice, object> fact) =>
        Create(title, () => Drawing.Device is { } device ? fact(device) : Unavailable);

    public static List<InfoEntry> DeviceRows() =>
    [
        Row("Device Name", device => device.Name),
        Row("Device Vendor", device => device.Vendor),
        Row("Device Version", device => device.Version),
        Create("Graphics Memory", Unavailable),
        Create("Max Tex Size", Unavailable),
    ];

    /// <summary>What the driver's version of OpenGL guarantees. The game needs 3.3.</summary>
    public static List<InfoEntry> FeatureRows() =>
    [
        Never("UV Starts at top"),
        Row("Shader Level", device => VersionOf(device)),
        Never("Multi Threaded"),
        Create("Hidden Service Removal (GPU)", Unavailable),
        Since(33, "Uniform Array Indexing (Fragment Shaders)"),
        Since(33, "Shadows"),
        Since(33, "Raw Depth Sampling (Shadows)"),
        Never("Motion Vectors"),
        Since(33, "Cubemaps"),
        Since(33, "Image Effects"),
        Since(33, "3D Textures"),
        Since(33, "2D Array Textures"),
        Since(33, "3D Render Textures"),
        Since(40, "Cubemap Array Textures"),
        Row("Copy Texture Support", device => VersionOf(device) >= 43 ? "Basic" : "None"),
        Since(43, "Compute Shaders"),
        Since(33, "Instancing"),
        Never("Hardware Quad Topology"),
        Since(33, "32-bit index buffer"),
        Create("Sparse Textures", Unavailable),
        Create("Render Target Count", Unavailable),
        Since(40, "Separated Render Targets Blend"),
        Row("Multisampled Textures", _ => 1),
        Row("Texture Wrap Mirror Once", device => VersionOf(device) >= 44 ? 1 : 0),
        Never("Reversed Z Buffer"),
    ];

    /// <summary>
    /// Version 4.1 gives 41, so a row since 40 is true and one since 43 is false. InfoBlockToString
    /// shows the bool as a tick or a cross.
    /// </summary>
    static InfoEntry Since(int version, string title) => Row(title, device => VersionOf(device) >= version);

    /// <summary>
    /// Even this fixed false reads Unavailable until a device exists.
    /// </summary>
    static InfoEntry Never(string title) => Row(title, _ => false);

    // "4.5 (Core Profile)" gives 45.
    static int VersionOf(GraphicsDevice device) => int.Parse(Regex.Match(device.Version, @"\d\.\d").Value.Replace(".", ""), CultureInfo.InvariantCulture);
}
