namespace Wishnook.Game.Pets;

public abstract class FloorHeightProvider : Component
{
    public int Priority { get; init; }

    public abstract bool TryGetHeight(Vector3 position, out float value);
}

/// <summary>A level floor inside a box.</summary>
public sealed class FloorHeightArea : FloorHeightProvider
{
    public BoxCollider Area = null!;
    public float Height;

    public override bool TryGetHeight(Vector3 position, out float value)
    {
        var inside = Area.Bounds.Contains(position);
        value = inside ? Height : 0;
        return inside;
    }
}

/// <summary>A ramp or a ladder inside a box, whose height follows its centre line.</summary>
public sealed class LadderHeightArea : FloorHeightProvider
{
    public BoxCollider Area = null!;
    public Entity Start = null!, End = null!;

    public override bool TryGetHeight(Vector3 position, out float value)
    {
        var inside = Area.Bounds.Contains(position);
        value = inside ? Utils.ProjectPointOnLine(position, Start.Position, End.Position).Y : 0;
        return inside;
    }
}
