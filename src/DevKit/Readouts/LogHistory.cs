namespace Tessary.DevPanel;

/// <summary>The latest lines of the log, kept from the start of the run for the console.</summary>
public sealed class LogHistory : Component
{
    const int LinesKept = 100;

    public event Action? Changed;

    /// <summary>Oldest first.</summary>
    public CircularBuffer<(float Time, LogEntry Entry)> Lines { get; } = new(LinesKept);

    public void Clear()
    {
        Lines.Clear();
        Changed?.Invoke();
    }

    protected override void OnEnable() => Log.Written += Keep;

    protected override void OnDisable() => Log.Written -= Keep;

    void Keep(LogEntry entry)
    {
        Lines.PushBack((Time.Unscaled, entry));
        Changed?.Invoke();
    }
}
