/*
 * Serves reads and changes from memory, and saves them as whole snapshots in the background. Set
 * and the deletions raise the changed flag; EndFrame sees it, and begins a write if none is
 * running and enough time has passed. WriteAndWait does the same at once and blocks until the
 * write is over. A failed write raises the flag again, so the next one carries the values of that
 * moment.
 */
namespace Wishnook.Engine.Storage;

/// <summary>Holds the stored values, and writes them out between frames so that a save never has half a frame's changes.</summary>
internal sealed class KeyValueStore
{
    // In real time: a slow machine runs fewer frames in a second.
    static readonly TimeSpan timeBetweenWrites = TimeSpan.FromSeconds(0.4);

    readonly IHost host;
    readonly Dictionary<string, object> values;
    readonly SaveTrouble troubleAtStart;
    Task? writing;
    bool changed, failing;
    long? writtenAt;

    public KeyValueStore(IHost host)
    {
        this.host = host;
        values = host.Save.Read(out troubleAtStart);
    }

    public SaveTrouble Trouble => failing ? SaveTrouble.CannotWrite : troubleAtStart;
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>A key and its new value, or null once it is deleted.</summary>
    public event Action<string, object?>? Changed;

    public T Get<T>(string key, T fallback) => values.TryGetValue(key, out var value) && value is T typed ? typed : fallback;

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        // An equal value of another type still counts as a change: int 1 replaces float 1.
        if (values.TryGetValue(key, out var old) && old is T typed && typed.Equals(value))
            return;
        values[key] = value;
        changed = true;
        Changed?.Invoke(key, value);
    }

    public void Delete(string key)
    {
        if (!values.Remove(key))
            return;
        changed = true;
        Changed?.Invoke(key, null);
    }

    public void DeleteAll()
    {
        // Listed before the clearing, since handlers are told only once the store is empty.
        var keys = Changed is null ? [] : values.Keys.ToList();
        values.Clear();
        changed = true;
        keys.ForEach(key => Changed?.Invoke(key, null));
    }

    public void WriteSoon() => writtenAt = null;

    public void EndFrame()
    {
        if (writing is { IsCompleted: true })
            FinishWriting();
        // The wait runs from the start of the last write: one begun at 10.0 s holds the next until
        // 10.4 s. Null means no wait.
        if (changed && writing is null && (writtenAt is not { } last || host.Clock.GetElapsedTime(last) >= timeBetweenWrites))
            BeginWriting();
    }

    public void WriteAndWait()
    {
        FinishWriting();
        if (changed)
            BeginWriting();
        FinishWriting();
    }

    void BeginWriting()
    {
        // The write runs on another thread while the game may go on changing values, so it gets
        // its own copy.
        var snapshot = new Dictionary<string, object>(values);
        (changed, writtenAt) = (false, host.Clock.GetTimestamp());
        writing = host.RunInBackground(() => host.Save.Write(snapshot));
    }

    void FinishWriting()
    {
        if (writing is null)
            return;
        // Waits without throwing, so that a failure is read from the task below and logged only
        // when it follows a success.
        writing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (writing.IsFaulted && !failing)
            Log.Error($"The save could not be written: {writing.Exception!.GetBaseException().Message}");
        failing = writing.IsFaulted;
        changed |= failing;
        writing = null;
    }
}
