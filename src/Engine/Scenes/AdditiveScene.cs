namespace Wishnook.Engine.Scenes;

/// <summary>A scene that stands beside the open one, until it is unloaded or the open one is replaced.</summary>
[Shared]
public sealed class AdditiveScene
{
    // An entity of the open scene, so that the two end together.
    readonly Entity marker;
    readonly List<Entity> roots = [];

    /// <summary>An empty scene.</summary>
    public AdditiveScene(string name)
    {
        marker = new(name);
        Active?.roots.Remove(marker);
    }

    /// <summary>The scene that new root entities join; null for the open scene itself.</summary>
    public static AdditiveScene? Active
    {
        get => Runtime.Current.Stage.ActiveAdditive is { IsValid: true } scene ? scene : null;
        set => Runtime.Current.Stage.ActiveAdditive = value;
    }

    public string Name => marker.Name;
    public bool IsValid => marker.IsAlive();

    /// <summary>A routine that fills this scene from the game's scene of the same name, and makes it the active one.</summary>
    public IEnumerator Load()
    {
        var recipe = SceneDirector.RecipeOf(Name);
        var warming = Task.WhenAll(recipe.StartWarmUps(static _ => { }));
        do yield return null;
        while (!warming.IsCompleted);
        warming.GetAwaiter().GetResult();
        Active = this;
        Runtime.Current.Stage.Assemble(recipe.Build);
    }

    /// <summary>Takes effect at the end of the frame. What has since been given a parent, or is kept, stays.</summary>
    public void Unload()
    {
        foreach (var root in roots.Where(root => root is { Parent: null, IsKept: false }).Append(marker))
            root.Destroy();
    }

    internal void Adopt(Entity root) => roots.Add(root);
}
