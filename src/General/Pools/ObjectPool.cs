namespace Module.General;

/// <summary>Keeps copies of entities for reuse. Idle copies are parked under it, so they survive scene loads.</summary>
[StartOrder(1)]
public sealed class ObjectPool : MonoSingleton<ObjectPool>, IObjectPool
{
    // Each prototype, and each copy of it, leads to the prototype's collection.
    readonly Dictionary<Entity, PoolCollection> clones = [];
    int idCounter = -1;

    public T? GetFromPool<T>(T prototype, Entity? parent) where T : Component =>
        GetFromPool(prototype, Vector3.Zero, Quaternion.Identity, parent);

    public T? GetFromPool<T>(T prototype, Vector3 position, Quaternion rotation, Entity? parent) where T : Component
    {
        var copy = Take(prototype.Entity, parent);
        if (copy.Get<T>() is not { } component)
            return null;
        (copy.Position, copy.Rotation, copy.LocalScale) = (position, rotation, Vector3.One);
        copy.ActiveSelf = true;
        return component;
    }

    public Entity GetFromPool(Entity prototype, Entity? parent)
    {
        var copy = Take(prototype, parent);
        copy.ActiveSelf = true;
        return copy;
    }

    public Entity GetFromPool(Entity prototype, Vector3 position, Quaternion rotation, Entity? parent)
    {
        var copy = Take(prototype, parent);
        (copy.Position, copy.Rotation) = (position, rotation);
        copy.ActiveSelf = true;
        return copy;
    }

    public void ReturnToPool<T>(T? clone) where T : Component
    {
        if (clone.IsAlive())
            ReturnToPool(clone.Entity);
    }

    public void ReturnToPool(Entity clone)
    {
        clone.ActiveSelf = false;
        if (!clones.TryGetValue(clone, out var collection) || !collection.ActiveList.Remove(clone, out var container))
            return;
        collection.PassiveList.Enqueue(container);
        clone.SetParent(collection.ParentContainer);
    }

    Entity Take(Entity prototype, Entity? parent)
    {
        if (!clones.TryGetValue(prototype, out var collection))
            collection = clones[prototype] = new(Entity.AddChild($"Container {++idCounter}"));
        var container = TakeIdle(collection) ?? MakeCopy(prototype);
        clones[container.Copy] = collection;
        Array.ForEach(container.Resettables, part => part.ResetSettings());
        collection.ActiveList.Add(container.Copy, container);
        container.Copy.SetParent(parent);
        return container.Copy;
    }

    static PoolContainer? TakeIdle(PoolCollection collection)
    {
        while (collection.PassiveList.TryDequeue(out var idle))
        {
            if (idle.Copy.IsAlive())
                return idle;
        }

        return null;
    }

    static PoolContainer MakeCopy(Entity prototype)
    {
        var copy = prototype.Instantiate(prepare: copy =>
            (copy.Position, copy.Rotation, copy.LocalScale) = (prototype.Position, prototype.Rotation, prototype.WorldScale));
        copy.ActiveSelf = false;
        return new(copy, [.. copy.GetAllInChildren<IResettable>(includeInactive: true)]);
    }

    sealed record PoolContainer(Entity Copy, IResettable[] Resettables);

    sealed record PoolCollection(Entity ParentContainer)
    {
        public Queue<PoolContainer> PassiveList { get; } = [];
        public Dictionary<Entity, PoolContainer> ActiveList { get; } = [];
    }
}
