/*
 * Forwards physics, frame and late updates to registered objects in list order, then raises the
 * matching event. AddUpdatableObject and RemoveUpdatableObject only fill queues, which LateUpdate
 * applies after its own calls. A new object therefore gets its first call after that point, and a
 * removed one is still called until then.
 */
namespace Module.General;

public interface ISceneUpdateService
{
    event Action? OnPhysicsUpdateEvent, OnUpdateEvent, OnLateUpdateEvent;

    void AddUpdatableObject(IUpdatable value);

    void RemoveUpdatableObject(IUpdatable value);
}

/// <summary>Passes the frame's calls to registered objects, then to subscribers. Registrations change at the end of the frame.</summary>
public sealed class SceneUpdateService : Component, ISceneUpdateService
{
    readonly List<IUpdatable> allUpdatableObjects = [];
    readonly List<IUpdatable> queueToAddUpdate = [];
    readonly List<IUpdatable> queueToRemoveUpdate = [];

    public event Action? OnPhysicsUpdateEvent, OnUpdateEvent, OnLateUpdateEvent;

    public void AddUpdatableObject(IUpdatable value)
    {
        ArgumentNullException.ThrowIfNull(value);
        // Waiting objects count as known too, so adding one twice before the queue is applied
        // gives one entry.
        if (!IsKnown(value))
            queueToAddUpdate.Add(value);
    }

    public void RemoveUpdatableObject(IUpdatable value)
    {
        if (IsKnown(value) && !queueToRemoveUpdate.Contains(value))
            queueToRemoveUpdate.Add(value);
    }

    protected override void PhysicsUpdate()
    {
        CallActive(static updatable => updatable.OnPhysicsUpdate());
        OnPhysicsUpdateEvent?.Invoke();
    }

    protected override void Update()
    {
        CallActive(static updatable => updatable.OnUpdate());
        OnUpdateEvent?.Invoke();
    }

    protected override void LateUpdate()
    {
        CallActive(static updatable => updatable.OnLateUpdate());
        OnLateUpdateEvent?.Invoke();

        allUpdatableObjects.AddRange(queueToAddUpdate);
        // Removal follows addition, so an object added and then removed in the same frame is found
        // here and leaves without ever being called.
        foreach (var leaving in queueToRemoveUpdate)
            allUpdatableObjects.Remove(leaving);
        queueToAddUpdate.Clear();
        queueToRemoveUpdate.Clear();
    }

    bool IsKnown(IUpdatable value) => allUpdatableObjects.Contains(value) || queueToAddUpdate.Contains(value);

    void CallActive(Action<IUpdatable> call)
    {
        // Changing the list during this loop would make its enumerator throw, hence the queues.
        // IsActive is read just before each call, so one object can switch off a later one in the
        // same pass.
        foreach (var updatable in allUpdatableObjects)
        {
            if (updatable.IsActive)
                call(updatable);
        }
    }
}
