/*
 * Gives the game the operating system's clock, language, clipboard, network state and browser,
 * together with a random seed, a log file and the save slot it was handed. The same clock stamps
 * the log entries and ages the network check. Disposing closes the log alone; the save slot stays
 * with the caller.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using Wishnook.Engine.Storage;

namespace Wishnook.Desktop.Hosting;

/// <summary>The real computer: its clock, files, clipboard and browser.</summary>
public sealed class DesktopHost(string userFolder, ISaveSlot save) : IHost, IDisposable
{
    static readonly TimeSpan networkCheckInterval = TimeSpan.FromSeconds(5);

    readonly LogFile log = new(userFolder);
    long? networkCheckedAt;

#pragma warning disable RS0030 // Random.Shared, TimeProvider.System: the desktop host hands the game the wall clock and a fresh seed
    public TimeProvider Clock => TimeProvider.System;
    /// <summary>
    /// Drawn once for each host, so every read gives the same number.
    /// </summary>
    public int Seed { get; } = Random.Shared.Next();
#pragma warning restore RS0030
    public string UserFolder => userFolder;
    public ISaveSlot Save => save;
    public string SystemLanguage { get; } = SystemLocale.Language;

    public bool IsOnline
    {
        // A null time means never checked, so the first read asks the system. After a check at 0
        // s, a read at 4 s returns the stored answer and one at 6 s asks again.
        get
        {
            if (networkCheckedAt is not { } checkedAt || Clock.GetElapsedTime(checkedAt) > networkCheckInterval)
                (field, networkCheckedAt) = (NetworkInterface.GetIsNetworkAvailable(), Clock.GetTimestamp());
            return field;
        }
    }

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public void Write(LogEntry entry) => log.Write(Clock.GetLocalNow(), entry);

    public void Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            // Disposing frees only the handle; the opener itself runs on.
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Write(new(LogLevel.Warning, $"Could not open a page of {address.Host}: {exception.Message}"));
        }
    }

    public Task RunInBackground(Action work) => Task.Run(work);

    public void Dispose() => log.Dispose();
}
