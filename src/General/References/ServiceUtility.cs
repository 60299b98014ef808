using System.Reflection;

namespace Module.General.AutoReferences;

public static class ServiceUtility
{
    /// <summary>Finds the type arguments with which a class implements a generic interface.</summary>
    public static bool ValidateGenericType(Type genericDefinition, Type checkedType, [NotNullWhen(true)] out Type[]? genericTypes)
    {
        genericTypes = checkedType.GetInterfaces()
            .FirstOrDefault(type => type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition)?.GenericTypeArguments;
        return genericTypes is not null;
    }

    /// <summary>Calls a generic method with the argument, once for each type argument of the argument's interface.</summary>
    public static void AutoGenericInvoke<T>(
        T argument, Type argumentGenericDefinition, MethodInfo actionGenericMethod, object? invokerObject)
        where T : notnull
    {
        if (!ValidateGenericType(argumentGenericDefinition, argument.GetType(), out var types))
            throw new ArgumentException($"{argument.GetType().Name} is no {argumentGenericDefinition.Name}.", nameof(argument));
        foreach (var type in types)
            actionGenericMethod.MakeGenericMethod(type).Invoke(invokerObject, [argument]);
    }

    /// <summary>Makes a list hold other values, telling which are new and which have gone.</summary>
    public static void SortValues<T>(List<T> actualValues, IReadOnlyList<T> setValue, Action<T>? newProcedure, Action<T>? deleteProcedure)
    {
        T[] wanted = [.. setValue];
        foreach (var value in wanted.Where(value => !actualValues.Remove(value)))
            newProcedure?.Invoke(value);
        foreach (var value in actualValues)
            deleteProcedure?.Invoke(value);
        actualValues.Clear();
        actualValues.AddRange(wanted);
    }
}
