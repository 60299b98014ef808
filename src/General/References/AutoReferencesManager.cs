namespace Module.General.AutoReferences;

/// <summary>Fills every context's targets from every context's sources, anew whenever a context comes or goes.</summary>
[StartOrder(4)]
public sealed class AutoReferencesManager : SelfInstancingMono
{
    /// <summary>Held only so that it is made, and so registered, with the manager's template.</summary>
    public ScriptableObjectReferencesContext? scriptableObjectReferencesContext;

    readonly Dictionary<Type, List<object>> sourcesDictionary = [];
    readonly Dictionary<object, TargetMembersContainer> targetsDictionary = [];

    protected override bool ShouldBeCreatedFromPrefab => true;

    protected override void Initialize()
    {
        Entity.KeepAcrossScenes();
        ContextHandler.OnAddContext += OnContextAdded;
        ContextHandler.OnRemoveContext += OnContextRemoved;
        Array.ForEach(ContextHandler.GetCurrentContexts(), Collect);
        FillAll();
    }

    protected override void OnDestroy()
    {
        ContextHandler.OnAddContext -= OnContextAdded;
        ContextHandler.OnRemoveContext -= OnContextRemoved;
    }

    static IEnumerable<(Type Type, object Source)> OffersOf(IContext context) =>
        context.GetSourcesData().SelectMany(source => source.SourceObjectTypes, (source, type) => (type, source.SourceObject));

    void OnContextAdded(IContext context)
    {
        Collect(context);
        FillAll();
    }

    void OnContextRemoved(IContext context)
    {
        foreach (var (type, source) in OffersOf(context))
            SourcesOf(type).Remove(source);
        foreach (var target in context.GetTargetsData())
            targetsDictionary.Remove(target.TargetObject);
        FillAll();
    }

    void Collect(IContext context)
    {
        foreach (var (type, source) in OffersOf(context))
            SourcesOf(type).Add(source);
        foreach (var target in context.GetTargetsData())
            targetsDictionary.Add(target.TargetObject, target.TargetMembers);
    }

    List<object> SourcesOf(Type type) => sourcesDictionary.TryGetValue(type, out var sources) ? sources : sourcesDictionary[type] = [];

    void FillAll()
    {
        foreach (var (target, members) in targetsDictionary)
        {
            foreach (var field in members.FieldInfos)
                Fill(target, field?.FieldType, values => AutoReferencesUtility.TrySetValueIntoField(target, field!, values));
            foreach (var property in members.PropertyInfos)
                Fill(target, property?.PropertyType, values => AutoReferencesUtility.TrySetValueIntoProperty(target, property!, values));
        }
    }

    void Fill(object target, Type? memberType, Func<List<object>, bool> trySet)
    {
        if (memberType is null)
            throw new MissingMemberException($"{target} no longer has a member that is to be filled.");
        if (!AutoReferencesUtility.TryGetSimpleType(memberType, out var wanted) || !trySet(SourcesOf(wanted)))
            throw new InvalidOperationException($"A {memberType.Name} of {target} cannot be filled with references.");
    }
}
