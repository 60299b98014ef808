namespace Module.General;

public interface IUpdatable
{
    /// <summary>While false it is skipped, and keeps its place in the order.</summary>
    bool IsActive { get; set; }

    void OnPhysicsUpdate();

    void OnUpdate();

    void OnLateUpdate();
}

/// <summary>It does not register itself: pass it to a service.</summary>
public class UpdatableObject : Component, IUpdatable
{
    /// <summary>Whether the service calls it, which is apart from whether the component is enabled.</summary>
    public new bool IsActive { get; set; } = true;

    public virtual void OnUpdate() { }

    public virtual void OnPhysicsUpdate() { }

    public virtual void OnLateUpdate() { }
}
