namespace Module.General;

/// <summary>The window that lists what failed at start-up.</summary>
public sealed class GUILogs : Component
{
    public List<string> messages = [];
}
