namespace Wishnook.Engine.Assets;

/// <summary>An asset, template or scene that is made only when asked for. It is made once a run.</summary>
/// <param name="create">Any entities that it creates are templates.</param>
/// <param name="warmUp">Slow generation that <paramref name="create"/> will find cached; it runs in the background.</param>
[Shared]
public sealed class AssetReference(Func<object> create, Action? warmUp = null)
{
    // A scene opens with many of these asked for at once, its pets among them. They share the collector, so more would not be
    // done sooner, and would take the cores that the scene's first frames and their pictures need.
    const int WarmingAtOnce = 2;

    static readonly PerRun<Dictionary<AssetReference, object>> loaded = new(() => []);
    static readonly PerRun<Loader?> loader = new();
    static readonly PerRun<List<Task>> warming = new(() => []);

    /// <summary>
    /// Calls back exactly once: in a later frame the first time, at once afterwards. A failure is logged and gives null.
    /// Asking a template for a component class gives that component.
    /// </summary>
    public void Load<T>(Action<T?> onDone) where T : class
    {
        if (loaded.Value.TryGetValue(this, out var asset))
            onDone(As<T>(asset));
        else
            Loader.Instance.StartRoutine(LoadLater(onDone));
    }

    public void Instantiate(Action<Entity?> onDone, Entity? parent = null) =>
        Load<Entity>(template => onDone(template?.Instantiate(parent)));

    static T? As<T>(object? asset) where T : class =>
        asset as T ?? (asset as Entity ?? (asset as Component)?.Entity) switch { T entity => entity, var entity => entity?.Get<T>() };

    IEnumerator LoadLater<T>(Action<T?> onDone) where T : class
    {
        var warmedUp = Task.CompletedTask;
        if (warmUp is not null)
        {
            while (IsWarmingEnough())
                yield return null;
            warming.Value.Add(warmedUp = Runtime.Current.Host.RunInBackground(warmUp));
        }

        do yield return null;
        while (!warmedUp.IsCompleted);
        onDone(As<T>(Create(warmedUp)));
    }

    static bool IsWarmingEnough()
    {
        warming.Value.RemoveAll(static task => task.IsCompleted);
        return warming.Value.Count >= WarmingAtOnce;
    }

    object? Create(Task warming)
    {
        try
        {
            warming.GetAwaiter().GetResult();
            return loaded.Value.TryGetValue(this, out var asset) ? asset : loaded.Value[this] = World.Template(create);
        }
        catch (Exception exception)
        {
            Log.Error($"An asset failed to load: {exception}");
            return null;
        }
    }

    // Loads outlast the scene that asked for them.
    sealed class Loader : Component
    {
        public static Loader Instance => loader.Value ??= Create();

        static Loader Create()
        {
            var entity = new Entity("Asset loader");
            entity.KeepAcrossScenes();
            return entity.Add<Loader>();
        }
    }
}
