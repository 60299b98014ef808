using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>An array or a list takes all the values, and a single reference the first. A value type cannot be filled.</summary>
public static class AutoReferencesUtility
{
    public const BindingFlags FOUND_BINDING_FLAGS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly InjectModule[] modules = [new InjectModuleArray(), new InjectModuleList()];

    /// <summary>The class of the sources that a member of this type takes.</summary>
    public static bool TryGetSimpleType(Type complexType, [NotNullWhen(true)] out Type? simpleType)
    {
        if (ModuleFor(complexType, out simpleType) is null && !complexType.IsValueType)
            simpleType = complexType;
        return simpleType is not null;
    }

    public static bool TrySetValueIntoField(object targetObject, FieldInfo fieldInfo, List<object> values) =>
        TrySet(fieldInfo.FieldType, values, value => fieldInfo.SetValue(targetObject, value));

    public static bool TrySetValueIntoProperty(object targetObject, PropertyInfo propertyInfo, List<object> values) =>
        TrySet(propertyInfo.PropertyType, values, value => propertyInfo.SetValue(targetObject, value));

    static bool TrySet(Type memberType, List<object> values, Action<object?> assign)
    {
        if (memberType.IsValueType)
            return false;
        assign(ModuleFor(memberType, out var element) is { } module ? module.Collect(element!, values) : values.FirstOrDefault());
        return true;
    }

    static InjectModule? ModuleFor(Type memberType, out Type? element)
    {
        element = null;
        foreach (var module in modules)
        {
            if (module.TryConvertToSimple(memberType, out element))
                return module;
        }

        return null;
    }
}
