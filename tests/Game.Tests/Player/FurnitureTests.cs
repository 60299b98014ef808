/*
 * Sends the body walking at floor-standing furniture and fails if the eye ever gets inside a
 * piece. For each piece and each of eight directions, StartFacing looks for a free spot, and
 * WalkInto then holds the forward key from there and tests the eye in every frame. Directions
 * without a free spot are skipped, so the number of approaches is checked as well. Entries are
 * collected and reported together.
 */
using Wishnook.Content.Models.Kit;
using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Player;

/// <summary>The body walks straight at every piece of furniture that stands on a floor, from eight sides.</summary>
public sealed class FurnitureTests : PlayerTest
{
    const float Run = 1;
    const float BodyRadius = 0.3f;
    const float Step = 0.2f;
    const float EyeHeight = 1.35f;

    /// <summary>
    /// The index times 45 is the yaw of the approach, so the order must stay clockwise from north.
    /// </summary>
    static readonly string[] sides = ["north", "north-east", "east", "south-east", "south", "south-west", "west", "north-west"];

    /// <summary>
    /// Keeps parts that begin below 0.05 and rise above 0.3. A flat rug fails the second test, a
    /// shelf hung on the wall the first.
    /// </summary>
    static readonly (RoomPlan Room, Part Piece)[] furniture =
    [
        .. from pair in Wishnook.Content.Rooms.House.RoomModels
           from piece in pair.Value.Parts
           where piece.Bounds.Min.Y < 0.05f && piece.Bounds.Max.Y > 0.3f && pair.Key.Bounds.Contains(piece.Bounds.Center)
           select (pair.Key, piece),
    ];

    [Fact]
    public void NoPieceLetsTheEyeIn()
    {
        var (entered, approaches) = (new List<string>(), 0);
        foreach (var (room, piece) in furniture)
        {
            for (var side = 0; side < sides.Length; side++)
            {
                if (StartFacing(room, piece, side * 45) is not { } start)
                    continue;
                approaches++;
                if (WalkInto(piece, start) is { } inside)
                    entered.Add($"{inside.Piece.Name} at {inside.Piece.Bounds.Center.Flat:F1} in the {room.Name}, from the {sides[side]}: eye at {inside.Eye:F2}");
            }
        }

        Assert.True(entered.Count == 0, string.Join(Environment.NewLine, entered));
        // Keeps the test from passing because hardly any piece could be approached: 10 pieces need
        // at least 30 of the 80 possible ways.
        Assert.True(approaches >= furniture.Length * 3, $"only {approaches} ways in to {furniture.Length} pieces");
    }

    /// <summary>Stands the body a short run away on that side, where it is clear of everything, or nowhere.</summary>
    static Vector3? StartFacing(RoomPlan room, Part piece, float yaw)
    {
        var (bounds, way) = (piece.Bounds, Quaternion.Yaw(yaw) * Vector3.Forward);
        // Distance from the centre to the edge of the bounds along the direction, the nearer of
        // the two sides. For a piece 2 wide and 1 deep it is 1 at a yaw of 90, and 0.71 at 45. The
        // 1e-3 test avoids dividing by zero when the direction runs along an axis.
        var edge = MathF.Min(Math.Abs(way.X) > 1e-3f ? bounds.Size.X / 2 / MathF.Abs(way.X) : float.MaxValue,
            Math.Abs(way.Z) > 1e-3f ? bounds.Size.Z / 2 / MathF.Abs(way.Z) : float.MaxValue);
        for (var run = Run; run > 0.2f; run -= 0.2f)
        {
            var feet = bounds.Center.Flat + way * (edge + BodyRadius + run);
            if (!room.Bounds.Grown(-BodyRadius - 0.05f).Contains(feet + Vector3.Up))
                return null;
            if (IsClear(feet) && !furniture.Any(other => other.Piece.Holds(feet + Vector3.Up * EyeHeight, Step)))
                return feet;
        }

        return null;
    }

    static bool IsClear(Vector3 feet)
    {
        var found = new List<Collider>();
        return ((float[])[0.1f, 0.35f, 0.9f, 1.3f]).All(height =>
        {
            // Four spheres stacked up to 1.3 stand in for the body. The floor is left out because
            // the lowest one, at 0.1 with a radius of 0.35, dips into it.
            Casts.OverlapSphere(feet + Vector3.Up * height, BodyRadius + 0.05f, Layers.Collisions.TouchedBy(Layers.Player).Without(Layers.Floor), found, triggers: false);
            return found.Count == 0;
        });
    }

    (Part Piece, Vector3 Eye)? WalkInto(Part piece, Vector3 start)
    {
        Robot.Body.Entity.Position = start;
        // The target point is raised to eye height, so the look is level and the forward key leads
        // straight at the piece.
        Robot.LookAt(piece.Bounds.Center with { Y = start.Y + EyeHeight });
        Game.Host.Input.Press(Key.W);
        try
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Game.Step();
                var eye = Robot.Body.cameraPivot.Position;
                // Tests all the furniture, not only the piece aimed at, since the body may slide
                // along it into a neighbour. Without a match the default tuple has a null Piece
                // and the walk goes on.
                if (furniture.FirstOrDefault(other => other.Piece.Holds(eye, Step)).Piece is { } inside)
                    return (inside, eye);
            }

            return null;
        }
        finally
        {
            // Runs on the early return as well; otherwise the key would still be down when the
            // next approach begins.
            Game.Host.Input.Release(Key.W);
            Game.Step();
        }
    }
}
