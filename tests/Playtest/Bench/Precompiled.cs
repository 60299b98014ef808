using System.Reflection.PortableExecutable;

namespace Wishnook.Playtest.Bench;

/// <summary>Start-up is timed as players have it, with the game compiled ahead of time. A build that lost that fails here.</summary>
static class Precompiled
{
    public static void Require()
    {
#pragma warning disable RS0030 // Directory, File: reads the game's own files to see how they were compiled
        var jitted = Directory.GetFiles(AppContext.BaseDirectory, $"{nameof(Wishnook)}*.dll")
            .Where(path => !IsPrecompiled(File.OpenRead(path)))
#pragma warning restore RS0030
            .Select(Path.GetFileNameWithoutExtension)
            .Order()
            .ToList();
        if (jitted.Count > 0)
            throw new InvalidOperationException($"Not compiled ahead of time, so start-up would wait on the JIT: {string.Join(", ", jitted)}.");
    }

    static bool IsPrecompiled(Stream file)
    {
        using var reader = new PEReader(file);
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }
}
