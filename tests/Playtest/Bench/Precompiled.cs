using System.Reflection.PortableExecutable;

namespace Wishnook.Playtest.Bench;

/// <summary>Start-up is timed as players have it, with the game compiled ahead of time. A build that lost that fails here.</summary>
static class Precompiled
{
    public static void Require()
    {
        var jitted = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith(nameof(Wishnook), StringComparison.Ordinal))
            .Where(assembly => !IsPrecompiled(assembly.Location))
            .Select(assembly => assembly.GetName().Name)
            .Order()
            .ToList();
        if (jitted.Count > 0)
            throw new InvalidOperationException($"Not compiled ahead of time, so start-up would wait on the JIT: {string.Join(", ", jitted)}.");
    }

    static bool IsPrecompiled(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }
}
