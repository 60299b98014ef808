/*
 * Keeps listed components sorted so that Set can place each by binary search, while Run calls the
 * hook on a copy.
 */
namespace Wishnook.Engine.Scenes;

/// <summary>The active components that have one per-frame hook, in run order.</summary>
internal sealed class HookList(Action<Component> hook)
{
    static readonly Comparer<Component> runOrder = Comparer<Component>.Create(ComponentKind.CompareRunOrder);

    readonly List<Component> members = [];
    readonly List<Component> running = [];

    public void Set(Component component, bool listed)
    {
        var index = members.BinarySearch(component, runOrder);
        // A miss gives the complement of the insertion point: -3 means insert at 2.
        if (listed && index < 0)
            members.Insert(~index, component);
        else if (!listed && index >= 0)
            members.RemoveAt(index);
    }

    public void Run(Entity? under = null)
    {
        // A hook may change members through Set, and a List must not change while it is
        // enumerated.
        running.AddRange(members);
        foreach (var component in running)
        {
            if (component.IsUpdating && (under is null || component.Entity.IsUnder(under)))
                Log.Guard(component, hook);
        }

        running.Clear();
    }
}
