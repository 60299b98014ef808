using System.Reflection;
using static Module.General.AutoReferences.SerializedTypeConverter;

namespace Module.General.AutoReferences;

/// <summary>An object, and the classes under which it is offered.</summary>
public sealed class SerializedSource(object sourceObject, params Type[] types)
{
    public SerializedType[] SourceTypes { get; } = Array.ConvertAll(types, type => new SerializedType(type));

    public SourceData GetSourceData() => new(sourceObject, SerializedType.TypesOf(SourceTypes));
}

/// <summary>An object, and the names of its members to fill.</summary>
public sealed class SerializedTarget(object targetObject, string[] fieldPaths, string[] propertyPaths)
{
    public SerializedTarget(object targetObject, TargetMembersContainer members)
        : this(targetObject, GetPaths(members.FieldInfos), GetPaths(members.PropertyInfos)) { }

    public TargetData GetTargetData() =>
        new(targetObject, new(GetFieldInfos(targetObject.GetType(), fieldPaths), GetPropertyInfos(targetObject.GetType(), propertyPaths)));
}

/// <summary>The names of the members to fill on every target of a class.</summary>
public sealed class SerializedTargetInfo(SerializedType targetObjectType, string[] fieldsPaths, string[] propertiesPaths)
{
    public SerializedTargetInfo(Type type, IEnumerable<FieldInfo> fields, IEnumerable<PropertyInfo> properties)
        : this(new SerializedType(type), GetPaths(fields), GetPaths(properties)) { }

    public TargetInfo GetTargetInfo() =>
        new(targetObjectType.Type!, GetFieldInfos(targetObjectType, fieldsPaths), GetPropertyInfos(targetObjectType, propertiesPaths));
}

public sealed record TargetInfo(Type TargetType, FieldInfo?[] FieldInfos, PropertyInfo?[] PropertyInfos)
{
    public TargetMembersContainer GetMembers() => new(FieldInfos, PropertyInfos);
}

public readonly record struct SerializedInjectField(SerializedType type, string path)
{
    public SerializedInjectField(FieldInfo field) : this(field.DeclaringType!, field.Name) { }

    public FieldInfo? GetFieldInfo() => GetFieldInfos(type, [path])[0];
}

public readonly record struct SerializedInjectProperty(SerializedType type, string path)
{
    public SerializedInjectProperty(PropertyInfo property) : this(property.DeclaringType!, property.Name) { }

    public PropertyInfo? GetPropertyInfo() => GetPropertyInfos(type, [path])[0];
}

/// <summary>The class that serves for an interface when no other is chosen.</summary>
public sealed record SerializedDefaultContainer(SerializedType defaultInterface, SerializedType defaultType);
