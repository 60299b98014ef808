/*
 * Takes components through their starts, per-frame hooks and destruction. Assemble collects new
 * entities in the held list and refreshes their components only once the build is done. Schedule
 * queues a component for its start and lists it for the per-frame hooks that its kind has;
 * RunStarts works through that queue. DestroyLater only notes a target, and FinishDestruction
 * later runs its last hooks and removes it. The lists are shared without locks, so one thread at a
 * time may drive a stage.
 */
namespace Wishnook.Engine.Scenes;

/// <summary>Holds the entities of a run and calls their hooks.</summary>
internal sealed class Stage
{
    readonly List<Component> unstarted = [];
    readonly List<Component> starting = [];
    readonly List<IDestroyable> doomed = [];
    List<Entity>? held;
    long sequence;

    public List<Entity> Roots { get; } = [];
    public HookList PhysicsUpdates { get; } = new(static component => component.PhysicsUpdate());
    public HookList Updates { get; } = new(static component => component.Update());
    public HookList LateUpdates { get; } = new(static component => component.LateUpdate());
    public AdditiveScene? ActiveAdditive { get; set; }
    public bool IsBuildingTemplate { get; set; }

    /// <summary>In a trial build, the scene's own roots, which are templates and so belong to no list; null elsewhere.</summary>
    public List<Entity>? RehearsedRoots { get; set; }

    /// <summary>
    /// Counts the BuildTemplate calls now open. A trial build sets IsBuildingTemplate directly and
    /// leaves this at 0, which is how AddTemplateRoot tells the scene's own roots from those of a
    /// template made during the build.
    /// </summary>
    int templateDepth;

    public long NextSequence() => sequence++;

    /// <summary>Keeps a new entity's hooks back if something is being assembled.</summary>
    public bool TryHold(Entity entity)
    {
        held?.Add(entity);
        return held is not null;
    }

    public T BuildTemplate<T>(Func<T> build)
    {
        var wasBuilding = IsBuildingTemplate;
        (IsBuildingTemplate, templateDepth) = (true, templateDepth + 1);
        try
        {
            return build();
        }
        finally
        {
            (IsBuildingTemplate, templateDepth) = (wasBuilding, templateDepth - 1);
        }
    }

    /// <summary>A template with no parent, which in a trial build may be one of the scene's roots.</summary>
    public void AddTemplateRoot(Entity root)
    {
        if (templateDepth == 0)
            RehearsedRoots?.Add(root);
    }

    /// <summary>Builds with all hooks held back, then runs them in run order.</summary>
    public void Assemble(Action build, Action? beforeHooks = null)
    {
        // A nested call only builds: its entities join the outer list, and the outermost call
        // releases them all together.
        if (held is not null)
        {
            build();
            return;
        }

        var entities = held = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared even if the build throws, or later entities would be held for good. It also
            // comes before the hooks run, so what they create is not held.
            held = null;
        }

        beforeHooks?.Invoke();
        Release(entities);
    }

    public void Schedule(Component component, bool needsStart)
    {
        if (component.IsActive && needsStart)
            unstarted.Add(component);
        // Set also takes an inactive component out, so the same call serves switching on and off.
        if (component.Kind.HasPhysicsUpdate)
            PhysicsUpdates.Set(component, component.IsActive);
        if (component.Kind.HasUpdate)
            Updates.Set(component, component.IsActive);
        if (component.Kind.HasLateUpdate)
            LateUpdates.Set(component, component.IsActive);
    }

    public void RunStarts(Entity? under = null)
    {
        // A start may create components that need starting too, so rounds go on until none is
        // left. Each round is sorted by itself.
        while (TakeUnstarted(under))
        {
            starting.Sort(ComponentKind.CompareRunOrder);
            foreach (var component in starting)
                component.Start();
            starting.Clear();
        }
    }

    public static void Broadcast(Action<Component> hook)
    {
        foreach (var component in World.FindAll<Component>())
        {
            if (component.IsCreated && !component.IsDestroyed)
                Log.Guard(component, hook);
        }
    }

    public void DestroyLater(IDestroyable target) => doomed.Add(target);

    public void FinishDestruction()
    {
        // Counts by index because last hooks may queue more targets, which are then destroyed in
        // this same pass. An entity queued twice is skipped the second time, being destroyed
        // already.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Entity { IsDestroyed: false } entity)
                DestroyNow([entity]);
            else if (doomed[i] is Component { IsDestroyed: false } component)
                DestroyNow([component]);
        }

        doomed.Clear();
    }

    /// <summary>Destroys the scene, and then whatever its destruction hooks created.</summary>
    public void Clear(bool includingKept)
    {
        // Destruction hooks can create new roots, which the next round removes. The limit keeps
        // hooks that create something every time from looping forever.
        const int rounds = 8;
        for (var round = 0; round < rounds; round++)
            DestroyNow(Roots.FindAll(root => includingKept || !root.IsKept));
    }

    static void Release(List<Entity> entities)
    {
        var components = new List<Component>();
        foreach (var entity in entities)
        {
            // Every entity is let go before the first Refresh, and the sort then spans all
            // entities, so run order holds across the whole build.
            entity.IsHeld = false;
            components.AddRange(entity.Components);
        }

        components.Sort(ComponentKind.CompareRunOrder);
        foreach (var component in components)
            component.Refresh();
    }

    // All are disabled before any is destroyed, and all still count as alive during each other's hooks.
    static void DestroyNow(List<Entity> roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
            root.GetAllInChildren(components, includeInactive: true);
        RunLastHooks(components);
        foreach (var root in roots)
            root.MarkDestroyed();
    }

    static void DestroyNow(List<Component> components)
    {
        RunLastHooks(components);
        foreach (var component in components)
            component.Entity.Remove(component);
    }

    static void RunLastHooks(List<Component> components)
    {
        foreach (var component in components)
            component.BeginLeaving();
        foreach (var component in components)
            component.RunDestroyHook();
    }

    bool TakeUnstarted(Entity? under)
    {
        // Compacts in place, keeping order. With A, B, C queued and only B under the entity, B
        // moves to starting, A and C land at 0 and 1, and the one slot from index 2 is cut off.
        var kept = 0;
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (under is null || unstarted[i].Entity.IsUnder(under))
                starting.Add(unstarted[i]);
            else
                unstarted[kept++] = unstarted[i];
        }

        unstarted.RemoveRange(kept, unstarted.Count - kept);
        return starting.Count > 0;
    }
}
