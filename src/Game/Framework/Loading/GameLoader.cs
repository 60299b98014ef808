namespace Wishnook.Game.Framework;

/// <summary>Content that has loading of its own to do once it exists.</summary>
public interface ILoadable
{
    bool Ready { get; }

    void Load();
}

/// <summary>Creates a scene's content one piece after another, and lets the game begin when all of it is ready.</summary>
public sealed class GameLoader : Component
{
    public List<AssetReference> toLoad = [];
    public TransitionCondition gameLoadedCondition = null!;

    readonly List<ILoadable> loadables = [];

    protected override void OnStart() => StartRoutine(LoadAll());

    IEnumerator LoadAll()
    {
        foreach (var reference in toLoad)
            yield return Create(reference);
        yield return null;
        yield return Wait.Until(() => loadables.TrueForAll(static loadable => loadable.Ready));
        gameLoadedCondition.SetState(true);
    }

    IEnumerator Create(AssetReference reference)
    {
        Entity? template = null;
        var answered = false;
        reference.Load<Entity>(loaded => (template, answered) = (loaded, true));
        yield return Wait.Until(() => answered);
        if (template is null)
            yield break;

        var content = template.Instantiate();
        content.Name = Entity.Name;
        foreach (var loadable in content.GetAll<ILoadable>())
        {
            loadable.Load();
            loadables.Add(loadable);
        }
    }
}
