/*
 * Casts a ray down from world height 50 to -150, whatever the point's own height, so floors
 * outside that range are not found.
 */
namespace Wishnook.Game.Pets;

/// <summary>The topmost floor collider under or above a point.</summary>
public sealed class FloorMeshHeightProvider : FloorHeightProvider
{
    const float Top = 50, Reach = 200;

    public LayerMask layerMask;

    public override bool TryGetHeight(Vector3 position, out float value)
    {
        var found = Casts.Ray(position with { Y = Top }, Vector3.Down, Reach, layerMask, out var hit, triggers: false);
        value = hit.Point.Y;
        return found;
    }
}
