using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>A set of objects to offer and of objects to fill.</summary>
public interface IContext
{
    SourceData[] GetSourcesData();

    TargetData[] GetTargetsData();
}

/// <param name="SourceObjectTypes">The classes under which it is offered.</param>
public sealed record SourceData(object SourceObject, Type[] SourceObjectTypes);

public sealed record TargetData(object TargetObject, TargetMembersContainer TargetMembers);

/// <summary>The members to fill. A null stands for a name that no longer resolves.</summary>
public sealed class TargetMembersContainer(IEnumerable<FieldInfo?> fields, IEnumerable<PropertyInfo?> properties)
{
    public List<FieldInfo?> FieldInfos { get; } = [.. fields];
    public List<PropertyInfo?> PropertyInfos { get; } = [.. properties];
}
