using System.Reflection;
using Module.General;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

[assembly: ModuleName("GeneralModule")]

namespace Module.General;

/// <summary>What stored data calls an assembly, so that renaming the assembly loses no save.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ModuleNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    public static string Of(Assembly module) => module.GetCustomAttribute<ModuleNameAttribute>()?.Name ?? module.GetName().Name!;
}

/// <summary>
/// The only classes that a stored "$type" may create: the expected one, the types of its fields at any depth, and
/// the game's own subclasses of those.
/// </summary>
internal sealed class StoredTypes(Type expected) : ISerializationBinder
{
    HashSet<Type>? allowed;

    public static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public);

    public void BindToName(Type serializedType, out string assemblyName, out string typeName) =>
        (assemblyName, typeName) = NameOf(serializedType);

    public Type BindToType(string? assemblyName, string typeName)
    {
        if (allowed is null)
            Allow(expected, allowed = []);
        return allowed.FirstOrDefault(type => NameOf(type) == (assemblyName, typeName))
            ?? throw new JsonSerializationException($"{typeName} is no part of {expected.Name}.");
    }

    static (string Module, string Type) NameOf(Type type) => (ModuleNameAttribute.Of(type.Assembly), type.ToString());

    static void Allow(Type type, HashSet<Type> allowed)
    {
        // A field of type object would let every class in.
        if (type == typeof(object) || type == typeof(string) || type.IsPrimitive || type.IsEnum || !allowed.Add(type))
            return;
        Type[] items = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        var subclasses = type.IsSealed ? [] : type.GetImplementations();
        foreach (var related in FieldsOf(type).Select(field => field.FieldType).Concat(items).Concat(subclasses))
            Allow(related, allowed);
    }
}
