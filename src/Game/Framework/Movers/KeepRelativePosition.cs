/*
 * Records where the listed entities stand in this entity's local space at start, then restores
 * those positions in LateUpdate; their rotation is left alone.
 */
namespace Wishnook.Game.Framework;

/// <summary>Carries other entities along as if they were its children.</summary>
public sealed class KeepRelativePosition : Component
{
    public List<Entity> keepPositions = [];

    [Transient] readonly List<Vector3> relativePositions = [];

    protected override void OnStart() => relativePositions.AddRange(keepPositions.Select(kept => Entity.ToLocal(kept.Position)));

    protected override void LateUpdate()
    {
        // Pairs by index, so keepPositions must keep its order after the start.
        for (var i = 0; i < relativePositions.Count; i++)
            keepPositions[i].Position = Entity.ToWorld(relativePositions[i]);
    }
}
