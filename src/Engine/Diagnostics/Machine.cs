using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Wishnook.Engine.Diagnostics;

/// <summary>What the computer is, as the developer panel tells it. <see cref="Model"/> is null where the system tells nothing.</summary>
public sealed record MachineFacts(
    string OperatingSystem, string Name, string? Model, string Processor, int ProcessorCount, long MemoryBytes, string Runtime);

/// <summary>What the operating system tells about the computer; null where it tells nothing.</summary>
public static class Machine
{
    const string BatteryFolder = "/sys/class/power_supply/BAT0";

    static readonly PerRun<MachineFacts> facts = new(() => new(
        RuntimeInformation.OSDescription,
        Environment.MachineName,
        Model,
        Processor ?? $"{RuntimeInformation.ProcessArchitecture}",
        Environment.ProcessorCount,
        GC.GetGCMemoryInfo().TotalAvailableMemoryBytes,
        RuntimeInformation.FrameworkDescription));

    /// <summary>Asked once a run. A host whose pictures of the panel are held to approved ones tells the same of every machine.</summary>
    public static MachineFacts Facts
    {
        get => facts.Value;
        set => facts.Value = value;
    }

    static string? Model => Read("/sys/class/dmi/id/product_name");

    static string? Processor =>
        Read("/proc/cpuinfo")?.Split('\n').FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))?.Split(": ")[^1]
        ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER");

    /// <summary>The level runs from 0 to 1.</summary>
    public static (string Status, float Level)? Battery =>
        Read($"{BatteryFolder}/status") is { } status and not "Unknown" && int.TryParse(Read($"{BatteryFolder}/capacity"), out var percent)
            ? (status, percent / 100f)
            : null;

    public static bool IsDebugBuild =>
        typeof(Machine).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Debug";

    /// <summary>Bytes that the game holds in physical memory, and that it has claimed for its data.</summary>
    public static (long Used, long Reserved) ProcessMemory()
    {
        const string pageCounts = "/proc/self/statm";
#pragma warning disable RS0030 // File: reads the system's own files to describe the machine
        if (!File.Exists(pageCounts))
#pragma warning restore RS0030
        {
            using var process = Process.GetCurrentProcess();
            return (process.WorkingSet64, process.PrivateMemorySize64);
        }

        // Process makes tens of kilobytes of garbage for each answer on Linux.
#pragma warning disable RS0030 // File: reads the system's own files to describe the machine
        using var file = File.OpenHandle(pageCounts);
#pragma warning restore RS0030
        Span<byte> line = stackalloc byte[256];
        var pages = Encoding.ASCII.GetString(line[..RandomAccess.Read(file, line, 0)]).Split(' ');
        return (long.Parse(pages[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize,
            long.Parse(pages[5], CultureInfo.InvariantCulture) * Environment.SystemPageSize);
    }

    static string? Read(string path)
    {
        try
        {
#pragma warning disable RS0030 // File: reads the system's own files to describe the machine
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
#pragma warning restore RS0030
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
