using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Members to names and back. A name that the class and its bases lack gives null at its place.</summary>
public static class SerializedTypeConverter
{
    public static string[] GetPaths<T>(IEnumerable<T> members) where T : MemberInfo? => [.. members.Select(member => member?.Name ?? "")];

    public static FieldInfo?[] GetFieldInfos(Type? type, string[] fieldPaths) =>
        Array.ConvertAll(fieldPaths, name => Find(type, owner => owner.GetField(name, AutoReferencesUtility.FOUND_BINDING_FLAGS)));

    public static PropertyInfo?[] GetPropertyInfos(Type? type, string[] propertyPaths) =>
        Array.ConvertAll(propertyPaths, name => Find(type, owner => owner.GetProperty(name, AutoReferencesUtility.FOUND_BINDING_FLAGS)));

    // A base's private members are seen only from the base itself.
    static T? Find<T>(Type? type, Func<Type, T?> lookUp) where T : MemberInfo =>
        type is null ? null : lookUp(type) is { } found && found.DeclaringType == type ? found : Find(type.BaseType, lookUp);
}
