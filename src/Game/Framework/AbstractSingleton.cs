namespace Jorn.Core;

public interface IManager
{
    /// <summary>No scene held it, so it was made on first use and has none of the designer's values.</summary>
    bool IsImprovised { get; }
}

/// <summary>The base of the managers. Give each one an entity of its own: a second instance destroys its whole entity.</summary>
public abstract class AbstractSingleton<T> : Component, IManager where T : AbstractSingleton<T>, new()
{
    static readonly PerRun<T?> s_Instance = new();

    [Transient] bool initialized;

    /// <summary>The scene's manager, initialised; or else a bare new one.</summary>
    public static T Instance
    {
        get
        {
            var instance = s_Instance.Value = Existing ?? World.Find<T>() ?? new Entity(typeof(T).Name).Add(new T { IsImprovised = true });
            instance.InitializeOnce();
            return instance;
        }
    }

    /// <summary>The registered manager if there is one. It never makes one, so it suits clean-up code.</summary>
    public static T? Existing => s_Instance.Value.IfAlive();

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

        s_Instance.Value = (T)this;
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
