namespace Module.General.AutoReferences;

/// <summary>Knows one kind of collection that can be filled with sources.</summary>
public abstract class InjectModule
{
    /// <param name="simpleType">The class of its elements.</param>
    public abstract bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType);

    /// <summary>A new collection of those values that are of the element class.</summary>
    public abstract object Collect(Type simpleType, IEnumerable<object> values);
}

public sealed class InjectModuleArray : InjectModule
{
    public override bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType) =>
        (simpleType = complexType.IsArray ? complexType.GetElementType() : null) is not null;

    public override object Collect(Type simpleType, IEnumerable<object> values)
    {
        var fitting = values.Where(simpleType.IsInstanceOfType).ToArray();
        var array = Array.CreateInstance(simpleType, fitting.Length);
        fitting.CopyTo(array, 0);
        return array;
    }
}

public sealed class InjectModuleList : InjectModule
{
    public override bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType)
    {
        var definition = complexType.IsGenericType ? complexType.GetGenericTypeDefinition() : null;
        simpleType = definition == typeof(List<>) || definition == typeof(IList<>) ? complexType.GenericTypeArguments[0] : null;
        return simpleType is not null;
    }

    public override object Collect(Type simpleType, IEnumerable<object> values)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(simpleType))!;
        foreach (var value in values.Where(simpleType.IsInstanceOfType))
            list.Add(value);
        return list;
    }
}
