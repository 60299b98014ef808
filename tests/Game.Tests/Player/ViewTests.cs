using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Player;

/// <summary>
/// The body walks by its keys at every piece of furniture, device and door, from eight sides, and nothing that is drawn may come
/// nearer the eye than the view can show.
/// </summary>
public sealed class ViewTests
{
    const float Clearance = 0.2f;
    const float BodyRadius = 0.3f;
    const float EyeHeight = 1.35f;
    const int Frames = 50;

    static readonly string[] sides = ["north", "north-east", "east", "south-east", "south", "south-west", "west", "north-west"];

    static readonly LayerMask solids = Layers.Collisions.TouchedBy(Layers.Player).Without(Layers.Floor);

    /// <summary>A piece of furniture, a device or a door, where it is seen.</summary>
    sealed record Piece(string Name, RoomPlan Room, Bounds Bounds);

    [Theory]
    [InlineData("open")]
    [InlineData("locked")]
    public void NothingDrawnComesUpToTheEye(string rooms)
    {
        using var game = PlaySession.InHouse(save => (rooms == "open" ? save.AllRoomsOpen() : save).WithPets("chick"));
        WishesManager.Instance.disable = true;
        var pieces = Pieces();
        var (near, approaches) = (new List<string>(), 0);
        foreach (var piece in pieces)
        {
            for (var side = 0; side < sides.Length; side++)
            {
                if (StartFacing(piece, side * 45) is not { } start)
                    continue;
                approaches++;
                if (WalkInto(game, piece, start) is { } nearest)
                {
                    near.Add($"{nearest.What} came {nearest.Distance * 100:F1} cm from the eye, at {nearest.Point:F2}, "
                        + $"walking at {piece.Name} in the {piece.Room.Name} from the {sides[side]}");
                }
            }
        }

        Assert.True(near.Count == 0, $"With the rooms {rooms}:{Environment.NewLine}{string.Join(Environment.NewLine, near)}");
        Assert.True(approaches >= pieces.Count * 3, $"only {approaches} ways in to {pieces.Count} pieces");
    }

    static List<Piece> Pieces()
    {
        var furniture =
            from pair in Wishnook.Content.Rooms.House.RoomModels
            from part in pair.Value.Parts
            where part.Bounds.Max.Y > 0.3f && pair.Key.Bounds.Contains(part.Bounds.Center)
            select new Piece($"{part.Name} at {part.Bounds.Center.Flat:F1}", pair.Key, part.Bounds);
        var devices =
            from room in FloorPlan.Rooms
            from device in World.FindEntity(room.Name)!.Children
            let bounds = SeenBounds(device)
            where bounds.Size.Y > 0
            select new Piece(device.Name, room, bounds);
        var doors =
            from entrance in Entrance.All
            let door = World.FindEntity($"Doors/{entrance.Room.Name} door")!
            select new Piece(door.Name, entrance.Room, SeenBounds(door));
        return [.. furniture, .. devices, .. doors];
    }

    static Bounds SeenBounds(Entity entity) => entity.SelfAndDescendants()
        .SelectMany(each => each.Components.OfType<MeshRenderer>())
        .Where(renderer => renderer is { Enabled: true, Entity.IsActive: true, Mesh: { } })
        .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Mesh!.Bounds.Transformed(renderer.Entity.WorldMatrix)));

    /// <summary>Stands the body a short run away on that side, where it is clear of everything, or nowhere.</summary>
    static Vector3? StartFacing(Piece piece, float yaw)
    {
        var (bounds, way) = (piece.Bounds, Quaternion.Yaw(yaw) * Vector3.Forward);
        var edge = MathF.Min(Math.Abs(way.X) > 1e-3f ? bounds.Size.X / 2 / MathF.Abs(way.X) : float.MaxValue,
            Math.Abs(way.Z) > 1e-3f ? bounds.Size.Z / 2 / MathF.Abs(way.Z) : float.MaxValue);
        for (var run = 1f; run > 0.2f; run -= 0.2f)
        {
            var feet = bounds.Center.Flat + way * (edge + BodyRadius + run);
            if (!FloorPlan.Rooms.Any(room => room.Bounds.Grown(-BodyRadius - 0.05f).Contains(feet + Vector3.Up)))
                continue;
            if (IsClear(feet) && NearestDrawn.To(feet + Vector3.Up * EyeHeight, Clearance + 0.05f, null) is null)
                return feet;
        }

        return null;
    }

    static bool IsClear(Vector3 feet)
    {
        var found = new List<Collider>();
        return ((float[])[0.1f, 0.35f, 0.9f, 1.3f]).All(height =>
        {
            Casts.OverlapSphere(feet + Vector3.Up * height, BodyRadius + 0.05f, solids, found, triggers: false);
            return found.Count == 0;
        });
    }

    /// <summary>What came nearest the eye on the way, if it came too near.</summary>
    static (string What, float Distance, Vector3 Point)? WalkInto(PlaySession game, Piece piece, Vector3 start)
    {
        var robot = game.Robot;
        robot.Body.Entity.Position = start;
        robot.LookAt(piece.Bounds.Center with { Y = start.Y + EyeHeight });
        game.Host.Input.Press(Key.W);
        try
        {
            (MeshRenderer Renderer, Vector3 Point, float Distance)? nearest = null;
            for (var frame = 0; frame < Frames; frame++)
            {
                game.Step();
                if (NearestDrawn.To(robot.Body.cameraPivot.Position, Clearance, robot.Body.Entity) is { } found
                    && (nearest is not { } before || found.Distance < before.Distance))
                    nearest = found;
            }

            return nearest is { } worst ? (NameOf(worst.Renderer, worst.Point), worst.Distance, worst.Point) : null;
        }
        finally
        {
            game.Host.Input.Release(Key.W);
            game.Step();
        }
    }

    /// <summary>The smallest piece of a room's furniture there, or the device or door that the renderer is part of.</summary>
    static string NameOf(MeshRenderer renderer, Vector3 point)
    {
        var room = Wishnook.Content.Rooms.House.RoomModels.FirstOrDefault(pair => pair.Value.Meshes.Contains(renderer.Mesh!));
        if (room.Value is not { } model)
            return renderer.Entity.Path;
        var part = model.Parts.Where(part => part.Bounds.Grown(0.005f).Contains(point))
            .OrderBy(part => part.Bounds.Size.X * part.Bounds.Size.Y * part.Bounds.Size.Z).FirstOrDefault();
        return part is null ? $"the {room.Key.Name}'s walls" : $"{part.Name} at {part.Bounds.Center.Flat:F1}";
    }
}
