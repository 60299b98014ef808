/*
 * Writes an unhandled crash to crash.log in the user's folder and returns the message for the
 * player, which the program prints on the console or shows in its window.
 */
using System.Runtime.InteropServices;

namespace Wishnook.Desktop.Hosting;

static class CrashLog
{
    /// <returns>What to tell the player.</returns>
    public static string Write(string userFolder, object crash)
    {
        var path = Path.Combine(userFolder, "crash.log");
        var version = typeof(CrashLog).Assembly.GetName().Version;
        try
        {
#pragma warning disable RS0030 // DateTimeOffset.Now, Directory, File: a crash is written to disk, with its time, when the game's own log may be gone
            Directory.CreateDirectory(userFolder);
            // Replaces the file's earlier contents, so it holds only the latest crash.
            File.WriteAllText(path, $"{DateTimeOffset.Now:O}\nWishnook {version} on {RuntimeInformation.OSDescription}\n\n{crash}\n");
#pragma warning restore RS0030
            return $"Sorry, Wishnook has crashed. What happened is written in {path}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // With no file to point to, the message carries the whole crash itself.
            return $"Sorry, Wishnook has crashed, and could not write {path}\n{crash}";
        }
    }
}
