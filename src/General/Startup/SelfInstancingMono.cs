using System.Reflection;

namespace Module.General;

/// <summary>Orders the self-instancing classes of one module; lower starts first.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>A service that exists before any scene code runs, without being placed in a scene.</summary>
public abstract class SelfInstancingMono : Component
{
    static readonly PerRun<List<string>> preloadLogs = new(() => []);

    /// <summary>What went wrong at start-up, one text for each class that failed.</summary>
    public static IReadOnlyList<string> PreloadLogs => preloadLogs.Value;

    /// <summary>When false, only an instance placed in the first scene is started.</summary>
    protected virtual bool ShouldCreateSelfInstanceAutomatically => true;

    protected virtual bool ShouldBeCreatedFromPrefab => false;

    /// <summary>True for an instance made without a template.</summary>
    protected bool IsEmptyObject => Entity.Children.Count == 0;

    protected Entity? Prefab => GetPrefab(GetType());

    /// <summary>The start hook. One class's failure does not stop the others.</summary>
    public static void CreateInstances()
    {
        foreach (var type in Runtime.Current.Game.Modules.SelectMany(ServicesOf))
        {
            try
            {
                var instance = CreateSelfInstance(type);
                instance?.Initialize();
                instance?.Launch();
            }
            catch (Exception exception)
            {
                preloadLogs.Value.Add(exception.ToString());
                Log.Error($"{type.Name} failed to start: {exception}");
            }
        }

        if (preloadLogs.Value.Count > 0)
            CreateLogsOutput();
    }

    protected static T? CreateSelfInstance<T>() where T : SelfInstancingMono => CreateSelfInstance(typeof(T))?.Get<T>();

    protected virtual void Initialize() { }

    /// <summary>One frame after <see cref="Initialize"/>.</summary>
    protected virtual void OnLaunch() { }

    static IEnumerable<Type> ServicesOf(Assembly module) => typeof(SelfInstancingMono).GetImplementations()
        .Where(type => type.Assembly == module)
        .OrderBy(type => type.GetCustomAttribute<StartOrderAttribute>()?.Order ?? 0);

    static SelfInstancingMono? CreateSelfInstance(Type type)
    {
        if (World.Find(type) is SelfInstancingMono placed)
            return placed;

        var bare = CreateEmpty(type);
        if (!bare.ShouldCreateSelfInstanceAutomatically)
        {
            bare.Discard();
            return null;
        }

        if (!bare.ShouldBeCreatedFromPrefab || bare.TryInstantiatePrefab() is not { } copy)
            return bare;
        bare.Discard();
        return copy.Require<SelfInstancingMono>();
    }

    static SelfInstancingMono CreateEmpty(Type type) => (SelfInstancingMono)new Entity(type.Name).Add(type);

    static Entity? GetPrefab(Type type) => SelfInstancingPrefabs.Instance.TryGetValue(type.FullName!, out var prefab) ? prefab : null;

    static void CreateLogsOutput()
    {
        var window = new Entity("GUI Logs Output");
        window.KeepAcrossScenes();
        window.Add(new GUILogs { messages = preloadLogs.Value });
    }

    Entity? TryInstantiatePrefab() => Prefab?.Instantiate();

    // Switched off at once, so that nothing finds it during the frame that it has left.
    void Discard()
    {
        Entity.ActiveSelf = false;
        Entity.Destroy();
    }

    void Launch() => StartRoutine(DeferredLaunch());

    IEnumerator DeferredLaunch()
    {
        yield return null;
        if (MayLaunch)
            OnLaunch();
    }

    private protected virtual bool MayLaunch => true;
}
