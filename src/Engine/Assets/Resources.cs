namespace Wishnook.Engine.Assets;

/// <summary>The game's built-in settings assets and templates: one instance of each for the run.</summary>
public static class Resources
{
    static readonly PerRun<Dictionary<string, object>> loaded = new(() => []);

    /// <summary>Null when the game has no such resource, or it is not a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (!loaded.Value.TryGetValue(name, out var resource) && Runtime.Current.Game.Resources.TryGetValue(name, out var create))
            loaded.Value[name] = resource = World.Template(create);
        return resource as T;
    }
}
