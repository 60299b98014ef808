/*
 * Starts the game as a child process and gathers the sightings that it prints, while the caller
 * waits for the house, kills the game and compares what was seen with what was saved. Output
 * arrives on other threads, hence the concurrent queue. Both streams are read from the start, as a
 * full pipe would block the game.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Wishnook.Desktop.Hosting;

namespace Wishnook.Playtest.Saves;

/// <summary>The real executable, with a <see cref="Stowaway"/> aboard.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    /// <summary>
    /// Completes when the game closes its error stream, so asking for the result while the game
    /// runs would block.
    /// </summary>
    readonly Task<string> complaints;
    readonly ConcurrentQueue<Sighting> sightings = [];

    /// <param name="dataHome">The game makes its user folder in this one.</param>
    public GameProcess(string dataHome)
    {
        process = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameLoop).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = dataHome, ["DOTNET_STARTUP_HOOKS"] = typeof(Stowaway).Assembly.Location },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.OutputDataReceived += (_, line) =>
        {
            // A sighting is an object whose last property is an object, so its line ends in two
            // braces. Other output fails the pattern, as does the null that marks the end of the
            // stream.
            if (line.Data is ['{', .., '}', '}'])
                sightings.Enqueue(JsonSerializer.Deserialize<Sighting>(line.Data)!);
        };
        process.BeginOutputReadLine();
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Oldest first.</summary>
    public IEnumerable<Sighting> Sightings => sightings;

    /// <returns>What it has started with, its whole save included.</returns>
    public Sighting AwaitHouse() => SpinWait.SpinUntil(() => !sightings.IsEmpty || process.HasExited, patience) && !sightings.IsEmpty
        ? sightings.First()
        : throw new TimeoutException($"The game never reached the house. {(process.HasExited ? complaints.Result : "")}");

    /// <returns>The timestamp of its death.</returns>
    public long Kill()
    {
        if (process.HasExited)
            throw new InvalidOperationException($"The game ended by itself, with code {process.ExitCode}: {complaints.Result}");
        process.Kill();
#pragma warning disable RS0030 // Stopwatch: the killed game and its watcher compare what was saved on the one clock that both processes share
        var killedAt = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        // Without a time limit, this also waits until the redirected output has been handled, so
        // the sightings are complete when Kill returns.
        process.WaitForExit();
        return killedAt;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
