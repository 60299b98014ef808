/*
 * Carries a collider from a recipe to an entity: Around splits a placement into a centre, a
 * rotation and a size with the scale worked in, and AddTo builds the collider from them.
 */
namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>A collider that a recipe asks for.</summary>
sealed record Block(Vector3 Center, Quaternion Rotation, Vector3 Size, bool IsSphere, int? Layer)
{
    public static Block Around(Bounds bounds, Matrix4x4 placement, bool isSphere, int? layer)
    {
        var (right, up, forward) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        var size = bounds.Size * new Vector3(right.Length(), up.Length(), forward.Length());
        return new(Vector3.Transform(bounds.Center, placement), Quaternion.Look(forward, up), size, isSphere, layer);
    }

    public void AddTo(Entity entity)
    {
        // The colliders made here are given no turn, so a turned block, or one on another layer,
        // goes on a child entity. The child's position then holds the centre, and the collider's
        // own is zero, or the offset would count twice.
        var needsOwnEntity = Quaternion.Angle(Rotation, Quaternion.Identity) > 0 || (Layer ?? entity.Layer) != entity.Layer;
        var holder = needsOwnEntity
            ? new Entity("Collider", entity) { LocalPosition = Center, LocalRotation = Rotation, Layer = Layer ?? entity.Layer }
            : entity;
        var center = needsOwnEntity ? Vector3.Zero : Center;
        holder.Add<Collider>(IsSphere
            ? new SphereCollider { Center = center, Radius = Size.X / 2 }
            : new BoxCollider { Center = center, Size = Size });
    }
}
