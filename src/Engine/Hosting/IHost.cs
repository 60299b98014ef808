namespace Wishnook.Engine.Hosting;

/// <summary>What the engine needs from whoever runs it.</summary>
public interface IHost
{
    TimeProvider Clock { get; }
    int Seed { get; }

    /// <summary>Holds the save and the logs.</summary>
    string UserFolder { get; }

    ISaveSlot Save { get; }
    string SystemLanguage { get; }
    bool IsOnline { get; }
    string Clipboard { get; set; }

    void Write(LogEntry entry);

    void Open(Uri address);

    /// <summary>Runs work that touches nothing of the running game, off the frame's thread if the host has others.</summary>
    Task RunInBackground(Action work);
}
