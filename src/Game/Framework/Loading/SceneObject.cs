namespace Wishnook.Game.Framework;

/// <summary>Lets code find something of the scene by an id.</summary>
public sealed class SceneObject : Component
{
    static readonly PerRun<List<SceneObject>> sceneObjects = new(() => []);

    public string id = "";
    public object obj = null!;

    public static T? Find<T>(string id) where T : class
    {
        ForgetDestroyed();
        return sceneObjects.Value.Find(entry => entry.id == id && entry.obj is T)?.obj as T;
    }

    public static void Print() => sceneObjects.Value.ForEach(entry => Log.Info(entry.IsAlive() ? $"{entry.id}: {entry.obj}" : "null"));

    protected override void OnCreate()
    {
        ForgetDestroyed();
        sceneObjects.Value.Add(this);
    }

    // Each would keep its whole scene in memory.
    static void ForgetDestroyed() => sceneObjects.Value.RemoveAll(entry => !entry.IsAlive());
}
