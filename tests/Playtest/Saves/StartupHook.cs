using System.Globalization;
using Wishnook.Playtest.Saves;

/// <summary>
/// The runtime calls this, by name and before Main, in a process that has Playtest in DOTNET_STARTUP_HOOKS.
/// It brings a <see cref="Stowaway"/> aboard, a <see cref="Saboteur"/> or <see cref="SlowFrames"/> where PLAYTEST_ABOARD says so
/// ("saboteur", "slow 10").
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
        Drawing.Finished += Environment.GetEnvironmentVariable("PLAYTEST_ABOARD") switch
        {
            "saboteur" => new Saboteur().AfterDrawing,
            ['s', 'l', 'o', 'w', ' ', .. var rate] => new SlowFrames(int.Parse(rate, CultureInfo.InvariantCulture)).AfterDrawing,
            _ => Stowaway.AfterDrawing,
        };
    }
}
