namespace Module.General.AutoReferences;

public sealed class SceneReferencesContext : Component, IContext
{
    public SerializedSource[] sources = [];
    public SerializedTarget[] targets = [];

    public SourceData[] GetSourcesData() => Array.ConvertAll(sources, source => source.GetSourceData());

    public TargetData[] GetTargetsData() => Array.ConvertAll(targets, target => target.GetTargetData());

    protected override void OnCreate() => ContextHandler.Add(this);

    protected override void OnDestroy() => ContextHandler.Remove(this);
}

/// <summary>A context that belongs to no scene. It is registered from when it is made until it is disposed.</summary>
public sealed class ScriptableObjectReferencesContext : Asset, IContext, IDisposable
{
    readonly SerializedSource[] sources;
    readonly SerializedTarget[] targets;

    public ScriptableObjectReferencesContext(SerializedSource[] sources, SerializedTarget[] targets)
    {
        (this.sources, this.targets) = (sources, targets);
        ContextHandler.Add(this);
    }

    public SourceData[] GetSourcesData() => Array.ConvertAll(sources, source => source.GetSourceData());

    public TargetData[] GetTargetsData() => Array.ConvertAll(targets, target => target.GetTargetData());

    public void Dispose() => ContextHandler.Remove(this);
}

public sealed class ScriptableObjectReferencesContextContainer : ScriptableSingleton<ScriptableObjectReferencesContextContainer>
{
    public ScriptableList<ScriptableObjectReferencesContext> contexts = [];
}
