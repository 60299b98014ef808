namespace Module.General;

// Scans cover the modules that the game lists, in that order, and no other assembly of the process.
public static partial class Extensions
{
    /// <summary>The subclasses that can be instantiated.</summary>
    public static List<Type> GetImplementations(this Type baseType) =>
        GetAllMatchingTypes(baseType, type => type != baseType && !type.IsAbstract && !type.IsGenericType);

    public static List<Type> GetAllImplementations(this Type baseType) => GetAllMatchingTypes(baseType, type => type != baseType);

    public static List<Type> GetAssignableTypes(this Type baseType) => GetAllMatchingTypes(baseType, type => !type.IsAbstract);

    static List<Type> GetAllMatchingTypes(Type baseType, Func<Type, bool> predicate) =>
        [.. Runtime.Current.Game.Modules.SelectMany(module => module.GetTypes()).Where(baseType.IsAssignableFrom).Where(predicate)];
}
