namespace Wishnook.Engine.Animation;

/// <summary>Keeps its entity turned as another, whatever its parent does: shoulders go with the body while the head looks about.</summary>
[RunOrder(-300)]
public sealed class TurnWith : Component
{
    public Entity Reference { get; set; } = null!;

    protected internal override void LateUpdate() => Entity.Rotation = Reference.Rotation;
}
