namespace Wishnook.Content.Rooms;

/// <summary>The way up to a raised place: from the jump-off point on the floor to the place itself, which a level leg leads to.</summary>
public sealed record Climb(string Name, Vector3[] Steps)
{
    public const float LowHeight = 0.6f;
    public const float HighHeight = 1.4f;

    public Vector3 JumpOff => Steps[0];
    public Vector3 Place => Steps[^1];

    public static int LevelOf(Vector3 step) => PointOfInterest.LevelOf(step.Y);
}
