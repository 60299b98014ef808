namespace Module.General.AutoReferences;

/// <summary>The contexts that exist now, in the order they came.</summary>
public static class ContextHandler
{
    static readonly PerRun<List<IContext>> contextList = new(() => []);
    static readonly PerRun<Action<IContext>?> added = new(), removed = new();

    public static event Action<IContext>? OnAddContext
    {
        add => added.Value += value;
        remove => added.Value -= value;
    }

    public static event Action<IContext>? OnRemoveContext
    {
        add => removed.Value += value;
        remove => removed.Value -= value;
    }

    public static void Add(IContext context)
    {
        if (contextList.Value.Contains(context))
            return;
        contextList.Value.Add(context);
        added.Value?.Invoke(context);
    }

    public static void Remove(IContext context)
    {
        if (contextList.Value.Remove(context))
            removed.Value?.Invoke(context);
    }

    public static IContext[] GetCurrentContexts() => [.. contextList.Value];
}
