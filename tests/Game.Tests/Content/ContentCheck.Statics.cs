/*
 * Walks the static fields of the game's assemblies by reflection and fails with the name of each
 * one whose value could carry over from one run to the next. The check of terms reads its texts
 * from the same list of assemblies.
 */
using System.Reflection;
using System.Text;

namespace Wishnook.Game.Tests.Content;

public partial class ContentCheck
{
    // The engine is left out: it is what keeps the runs apart.
    static readonly string[] GameProjects = ["General", "Services", "DevKit", "Game", "Content"];

    static IEnumerable<Assembly> GameAssemblies => GameProjects.Select(name => Assembly.Load($"Wishnook.{name}"));

    [Fact]
    public void NoStaticStateOutlivesARun() => AssertNone(
        from type in GameAssemblies.SelectMany(assembly => assembly.GetTypes())
        where !type.FullName!.Contains('<') && type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) != true
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)) && (!field.IsInitOnly || CanChange(field.FieldType))
        select $"{type.FullName}.{field.Name}: keep it in a PerRun, or give it a read-only type.");

    /// <summary>
    /// Judges by the field's declared type, not by what it holds: a static readonly List&lt;int&gt;
    /// is caught through its open type List&lt;&gt;, while the same list declared as
    /// IReadOnlyList&lt;int&gt; passes.
    /// </summary>
    static bool CanChange(Type type)
    {
        Type[] changeable =
            [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(StringBuilder)];
        return changeable.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type)
            || type == typeof(Random)
            || type.IsAssignableTo(typeof(IDestroyable));
    }
}
