namespace Module.General;

/// <summary>A part of a pooled copy that is reset each time the copy is handed out, before it is switched on.</summary>
public interface IResettable
{
    void ResetSettings();
}

/// <summary>Positions and rotations are in world space.</summary>
public interface IObjectPool
{
    /// <summary>At the origin, with a scale of 1.</summary>
    T? GetFromPool<T>(T prototype, Entity? parent) where T : Component;

    T? GetFromPool<T>(T prototype, Vector3 position, Quaternion rotation, Entity? parent) where T : Component;

    /// <summary>A new copy has the prototype's pose, and a reused one the pose it was returned with.</summary>
    Entity GetFromPool(Entity prototype, Entity? parent);

    Entity GetFromPool(Entity prototype, Vector3 position, Quaternion rotation, Entity? parent);

    void ReturnToPool<T>(T? clone) where T : Component;

    /// <summary>Anything that the pool has not handed out is only switched off.</summary>
    void ReturnToPool(Entity clone);
}
