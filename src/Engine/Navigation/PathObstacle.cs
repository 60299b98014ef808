namespace Wishnook.Engine.Navigation;

/// <summary>A box that paths lead round while it is enabled. It follows its entity.</summary>
public sealed class PathObstacle : Component
{
    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    internal Convex Shape => new(Entity.ToWorld(Center), Entity.Rotation, Vector3.Abs(Size * Entity.WorldScale) / 2, 0);

    protected internal override void OnEnable() => ActiveList<PathObstacle>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<PathObstacle>.Items.Remove(this);
}
