namespace Wishnook.Engine.Scenes;

/// <summary>The active components of one class, for a system that visits them all. They list themselves when enabled.</summary>
public static class ActiveList<T> where T : Component
{
    static readonly PerRun<List<T>> items = new(() => []);

    /// <summary>In the order they were enabled.</summary>
    public static List<T> Items => items.Value;
}
