namespace Module.General.AutoReferences;

/// <summary>Which classes are sources, and which are targets with which members. What it works out is kept from first use.</summary>
public sealed class ReferencesMap : Asset
{
    public SerializedType[] usingTypes = [];
    public SerializedType[] sourcesTypes = [];
    public SerializedTargetInfo[] targetsInfos = [];
    public SerializedDefaultContainer[] defaultContainers = [];

    public Type[] CashedUsingTypes => field ??= SerializedType.TypesOf(usingTypes);

    public Dictionary<Type, Type> DefaultContainers =>
        defaultContainers.ToDictionary(entry => entry.defaultInterface.Type!, entry => entry.defaultType.Type!);

    HashSet<Type> Sources => field ??= [.. SerializedType.TypesOf(sourcesTypes)];
    Dictionary<Type, TargetMembersContainer> Targets => field ??= ResolveTargets();

    /// <summary>The class's own members, then those listed for its ancestors.</summary>
    public bool TryGetFieldInfos(Type fillingType, [NotNullWhen(true)] out TargetMembersContainer? membersContainer) =>
        Targets.TryGetValue(fillingType, out membersContainer);

    public bool IsTarget(Type type) => Targets.ContainsKey(type);

    public bool IsSource(Type type) => Sources.Contains(type);

    Dictionary<Type, TargetMembersContainer> ResolveTargets()
    {
        var listed = targetsInfos.Select(info => info.GetTargetInfo()).ToDictionary(info => info.TargetType);
        return listed.Values.ToDictionary(info => info.TargetType, info =>
        {
            var members = info.GetMembers();
            for (var ancestor = info.TargetType.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
            {
                members.FieldInfos.AddRange(listed.GetValueOrDefault(ancestor)?.FieldInfos ?? []);
                members.PropertyInfos.AddRange(listed.GetValueOrDefault(ancestor)?.PropertyInfos ?? []);
            }

            return members;
        });
    }
}

public sealed class ReferencesMapContainer : ScriptableSingleton<ReferencesMapContainer>
{
    public ScriptableList<ReferencesMap> maps = [];
}
