/*
 * Samples a curve through the markers' positions at the time of the call; moving a marker needs
 * another CreatePath.
 */
namespace Tallowfen;

/// <summary>A closed curve through markers.</summary>
public sealed class Path : Component
{
    const int Resolution = 100;

    public List<Entity> points = [];
    public Vector3[] path = [];

    /// <summary>
    /// Needs at least two markers. Three, A B C, become A B C A B, which GetCurved pads to seven
    /// points and samples 701 times.
    /// </summary>
    public void CreatePath() =>
        path = Bezier.GetCurved([.. points.Select(point => point.Position), points[0].Position, points[1].Position], Resolution);
}
