/*
 * Keeps an entity's local position, rotation and scale, and derives the world pose from them and
 * the parent's. A setter goes through SetLocal, which marks this entity and those below it stale;
 * the next read goes through Posed, which brings the ancestors up to date first. Hence an
 * up-to-date entity never has a stale ancestor, and InvalidatePose relies on that. Anything else
 * the pose depends on, such as the parent, must invalidate it when it changes.
 */
namespace Wishnook.Engine.Scenes;

// The world pose is worked out when it is read, and kept until something above moves.
public sealed partial class Entity
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool poseIsStale = true;

    public Vector3 LocalPosition { get; set => SetLocal(ref field, value); }
    public Quaternion LocalRotation { get; set => SetLocal(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => SetLocal(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().worldRotation;
        // Takes the parent's rotation off the front, the reverse of the product in Posed;
        // normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 WorldScale => Posed().worldScale;
    /// <summary>
    /// Refers to the cached field itself, so a reference that is held shows later recalculations;
    /// copy the matrix to keep a moment's pose.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Posed().worldMatrix;

    /// <summary>Raised by the first change after the world pose was read.</summary>
    internal event Action? PoseInvalidated;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Its world position and rotation; the parent and the scale stay.</summary>
    public void TakePoseOf(Entity other) => (Position, Rotation) = (other.Position, other.Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// Undoes each level from the root down: position, then rotation, then scale. No matrix is
    /// inverted, since a zero scale has no inverse. Unrotated at (1, 0, 0) with scale (2, 0, 1),
    /// the point (5, 3, 4) becomes (2, 0, 4).
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(LocalRotation.Inverted * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition), LocalScale, Vector3.Zero);

    // Zero scales occur, and must not spread infinities.
    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), fallback, value / by);

    void SetLocal<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        // Stored before the event is raised, so a handler that reads the pose gets the new value.
        part = value;
        InvalidatePose();
    }

    void InvalidatePose()
    {
        // Everything below a stale entity is stale already, so moving one many times between reads
        // walks its subtree once.
        if (poseIsStale)
            return;
        poseIsStale = true;
        PoseInvalidated?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }

    Entity Posed()
    {
        if (!poseIsStale)
            return this;
        poseIsStale = false;
        // Vectors multiply from the left, so scale applies first, then rotation, then translation,
        // and the parent's matrix last.
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Posed() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * worldRotation;
            // Multiplied axis by axis without regard to rotation, so under an unevenly scaled
            // parent a turned child's value differs from the stretch in its matrix.
            worldScale *= parent.worldScale;
        }

        return this;
    }
}
