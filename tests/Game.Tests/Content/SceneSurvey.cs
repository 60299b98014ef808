/*
 * Walks the object graph of a running scene breadth first and notes required references left
 * unset, managers that had to be improvised, and the terms of its labels. Reach filters and queues
 * what is found, Visit takes it apart by kind, and whatever that uncovers goes back to Reach.
 * Asset references load while the host steps, so the walk ends when the queue is empty and no load
 * is outstanding. The findings are plain strings, which stay usable after the host is disposed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Wishnook.Content;

namespace Wishnook.Game.Tests.Content;

/// <summary>Walks everything that a real scene holds or can create: its components, their data, templates and asset references.</summary>
sealed class SceneSurvey
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by identity, so cycles end and two equal records are still both visited.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Queue<(object Item, string Path)> waiting = [];
    /// <summary>
    /// Loads begun but not yet answered.
    /// </summary>
    int loading;

    public List<string> UnsetReferences { get; } = [];
    public List<string> ImprovisedManagers { get; } = [];
    public List<string> Terms { get; } = [];

    public static SceneSurvey Of(string scene)
    {
        using var host = scene == "Boot" ? new HeadlessHost(WishnookGame.Create()) : Play(scene);
        return Of(host);
    }

    /// <summary>
    /// The scene runs for two seconds first, so what it sets up at its start is there to be walked.
    /// StepUntil then keeps asking VisitWaiting, and the steps between let loads finish.
    /// </summary>
    public static SceneSurvey Of(HeadlessHost host)
    {
        host.StepSeconds(2);
        var survey = new SceneSurvey();
        foreach (var root in World.Roots)
            survey.Reach(root, root.Name);
        host.StepUntil(survey.VisitWaiting, what: "every asset reference to load");
        return survey;
    }

    static HeadlessHost Play(string scene) => (scene == "House" ? PlaySession.InHouse(save => save.AllRoomsOpen()) : new()).Host;

    /// <summary>
    /// Keeps the walk out of the fields of engine and library objects; components are visited
    /// whatever their assembly.
    /// </summary>
    static bool IsGameData(Type type) =>
        type.Assembly.FullName!.StartsWith(nameof(Wishnook), StringComparison.Ordinal) && type.Assembly != typeof(Entity).Assembly;

    /// <summary>
    /// Climbs the base types one by one, because reflection on a derived type leaves out the
    /// private fields of its bases. It stops at Component, whose own fields are the engine's.
    /// </summary>
    internal static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    // What a designer sets: a public field, or a property that anybody may write. The rest is run-time state.
    internal static MemberInfo? AuthoredMember(FieldInfo field) =>
        field.IsDefined(typeof(TransientAttribute)) ? null
        : field.IsPublic ? field
        : field.DeclaringType!.GetProperties(Declared)
            .FirstOrDefault(property => field.Name == $"<{property.Name}>k__BackingField" && property.SetMethod is { IsPublic: true });

    bool VisitWaiting()
    {
        while (waiting.TryDequeue(out var next))
            Visit(next.Item, next.Path);
        return loading == 0;
    }

    void Reach(object? item, string path)
    {
        // `seen.Add` has to come last: it marks the item as visited, and must do so just for those
        // that are queued.
        if (item is not (null or string or Delegate) && item.IsAlive() && !item.GetType().IsPrimitive && seen.Add(item))
            waiting.Enqueue((item, path));
    }

    void Visit(object item, string path)
    {
        switch (item)
        {
            case Entity entity:
                foreach (var part in entity.Components.Concat<object>(entity.Children))
                    Reach(part, path);
                break;
            case Component component:
                VisitComponent(component);
                break;
            case AssetReference reference:
                Load(reference, path);
                break;
            // An array of values, such as float[], is skipped whole. A List<int> does pass here,
            // but Reach then drops its numbers.
            case IEnumerable items when item.GetType().GetElementType() is not { IsValueType: true }:
                foreach (var element in items)
                    Reach(element, path);
                break;
            // Dictionaries arrive as key-value pairs and tuples as ITuple; both are library types,
            // so they are let in by name and interface to reach what they hold.
            case var _ when IsGameData(item.GetType()) || item is ITuple || item.GetType().Name == typeof(KeyValuePair<,>).Name:
                VisitFields(item, path);
                break;
        }
    }

    void VisitComponent(Component component)
    {
        var name = component.GetType().Name;
        if (component is IManager { IsImprovised: true })
            ImprovisedManagers.Add($"{name} is not in the scene, or not active: Instance made a bare one.");
        if (component is LocalizedText { Term.Length: > 0 } text)
            Terms.Add(text.Term);
        // A reference to one component leads to its whole entity, and so to the rest of a
        // template.
        Reach(component.Entity, name);
        VisitFields(component, $"{component.Entity.Path}: {name}");
    }

    void VisitFields(object owner, string path)
    {
        foreach (var field in FieldsOf(owner.GetType()))
        {
            var value = field.GetValue(owner);
            var member = AuthoredMember(field);
            // Members of structs are not faulted, but their values are still followed, as are
            // those of run-time fields.
            if (member is not null && !field.DeclaringType!.IsValueType && Lacks(value, Declaration(member)))
                UnsetReferences.Add($"{path}.{member.Name} is not set.");
            Reach(value, $"{path}.{(member ?? field).Name}");
        }
    }

    NullabilityInfo Declaration(MemberInfo member) =>
        member is FieldInfo field ? nullability.Create(field) : nullability.Create((PropertyInfo)member);

    /// <summary>
    /// A null is a fault where the declaration forbids it; if the write state is unknown (0), the
    /// read state decides. A list is also at fault when it holds a null among elements declared
    /// non-null.
    /// </summary>
    static bool Lacks(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.WriteState == NullabilityState.NotNull || declared is { WriteState: 0, ReadState: NullabilityState.NotNull },
        IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { Type.IsValueType: false } element =>
            element.ReadState == NullabilityState.NotNull && items.Contains(null),
        _ => false,
    };

    void Load(AssetReference reference, string path)
    {
        // Counted before the call, so that an asset handed over at once still brings the count
        // back to zero.
        loading++;
        reference.Load<object>(asset =>
        {
            loading--;
            Reach(asset, path);
        });
    }
}
