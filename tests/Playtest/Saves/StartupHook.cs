using Wishnook.Playtest.Saves;

/// <summary>
/// The runtime calls this, by name and before Main, in a process that has Playtest in DOTNET_STARTUP_HOOKS.
/// It brings a <see cref="Stowaway"/> aboard, or a <see cref="Saboteur"/> where PLAYTEST_ABOARD says so.
/// </summary>
static class StartupHook
{
    // The game has nowhere to attach to until it runs; its boot then loads further assemblies, on the thread that it runs on.
    public static void Initialize() => AppDomain.CurrentDomain.AssemblyLoad += Attach;

    static void Attach(object? sender, AssemblyLoadEventArgs loaded)
    {
        try
        {
            _ = Runtime.Current;
        }
        catch (InvalidOperationException)
        {
            return;
        }

        AppDomain.CurrentDomain.AssemblyLoad -= Attach;
        Drawing.Finished += Environment.GetEnvironmentVariable("PLAYTEST_ABOARD") == "saboteur"
            ? new Saboteur().AfterDrawing
            : Stowaway.AfterDrawing;
    }
}
