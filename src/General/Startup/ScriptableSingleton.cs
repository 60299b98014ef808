namespace Module.General;

public abstract class ScriptableSingleton : Asset;

/// <summary>Settings that are the resource named after their class, or the defaults if the game has no such resource.</summary>
public abstract class ScriptableSingleton<T> : ScriptableSingleton where T : ScriptableSingleton<T>, new()
{
    static readonly PerRun<T> cachedInstance = new(() => Resources.Load<T>(FileName) ?? new T());

    public static T Instance => cachedInstance.Value;

    protected static string FileName => typeof(T).Name;
}
