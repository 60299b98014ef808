namespace Jorn.Core;

public interface IManager
{
    /// <summary>No scene held it, so it was made on first use and has none of the designer's values.</summary>
    bool IsImprovised { get; }
}

/// <summary>The base of the managers. Give each one an entity of its own: a second instance destroys its whole entity.</summary>
public abstract class AbstractSingleton<T> : Component, IManager where T : AbstractSingleton<T>, new()
{
    // Held weakly: a scene that is gone would otherwise stay in memory through its manager until the next one is asked for.
    static readonly PerRun<WeakReference<T?>> s_Instance = new(() => new(null));

    [Transient] bool initialized;

    /// <summary>The scene's manager, initialised; or else a bare new one.</summary>
    public static T Instance
    {
        get
        {
            if (Existing is not { } instance)
                s_Instance.Value.SetTarget(instance = World.Find<T>() ?? new Entity(typeof(T).Name).Add(new T { IsImprovised = true }));
            instance.InitializeOnce();
            return instance;
        }
    }

    /// <summary>The registered manager if there is one. It never makes one, so it suits clean-up code.</summary>
    public static T? Existing => s_Instance.Value.TryGetTarget(out var instance) ? instance.IfAlive() : null;

    public bool IsImprovised { get; private init; }

    protected virtual bool dontDestroy => false;

    /// <summary>Runs once, at creation or at the first use of <see cref="Instance"/>, whichever comes first.</summary>
    protected virtual void Initialize() { }

    protected override void OnCreate()
    {
        if (Existing is { } other && other != this)
        {
            Entity.Destroy();
            return;
        }

        s_Instance.Value.SetTarget((T)this);
        InitializeOnce();
        if (dontDestroy)
            Entity.KeepAcrossScenes();
    }

    void InitializeOnce()
    {
        if (initialized)
            return;
        // Set first: the set-up may well ask for Instance.
        initialized = true;
        Initialize();
    }
}
