/*
 * Each frame moves the entity over its living target, or else its parent, then turns it along the
 * horizontal direction to the camera and can scale it by distance. Without a camera it does
 * nothing.
 */
namespace Wishnook.Game.Wishes;

/// <summary>Stays upright above its target or parent, facing the camera.</summary>
public sealed class ToCameraViewer : Component
{
    public float height = 1.5f, addedMagnutude = -5;
    public Entity? target;
    public Vector3 shift;
    public bool isInverse, isScaleWithDistance, isFreezeXZ;
    public Camera? camera;

    Vector3 originalScale, startPosition;

    protected override void OnCreate() => (originalScale, startPosition) = (Entity.LocalScale, Entity.LocalPosition);

    protected override void Update()
    {
        if ((camera.IfAlive() ?? Camera.Main) is not { } viewer)
            return;
        var toCamera = (viewer.Entity.Position - Entity.Position).Flat;
        if ((target.IfAlive() ?? Entity.Parent) is { } below)
            Entity.Position = PlaceOver(below) with { Y = below.Position.Y + height };
        Entity.Forward = isInverse ? -toCamera : toCamera;
        if (isScaleWithDistance)
            Entity.LocalScale = originalScale * Billboard.Growth(toCamera.Length() + addedMagnutude);
    }

    /// <summary>
    /// The caller overwrites Y. With a target the entity keeps its own X and Z, so just its height
    /// follows; with a parent, the starting offset plus shift goes through the parent's transform.
    /// </summary>
    Vector3 PlaceOver(Entity below)
    {
        if (isFreezeXZ)
            return below.Position;
        return below == target ? Entity.Position : below.ToWorld(startPosition + shift);
    }
}
