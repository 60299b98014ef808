namespace Wishnook.Engine.Physics;

/// <summary>
/// Hears, in the physics step, of overlaps between a collider of its entity (or of its rigid body) and another, where either is
/// a trigger and either has a rigid body or a character controller on or above it. Exit also follows when one is switched off.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every step after the one of entry.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears when the dynamic rigid body of its entity strikes something solid.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
