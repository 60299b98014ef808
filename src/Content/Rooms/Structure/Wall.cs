namespace Wishnook.Content.Rooms.Structure;

/// <summary>One face of a wall, on the left of the way between two corners. In its own space it is z = 0, facing +Z.</summary>
sealed record Wall(Vector3 From, Vector3 To)
{
    /// <summary>From the face to the middle of the wall, where the other side's half begins.</summary>
    public const float Depth = RoomPlan.WallThickness / 2;

    public float Length => Vector3.Distance(From, To);

    Vector3 Along => (To - From).Normalized;
    Vector3 Facing => Vector3.Cross(Along, Vector3.Up);

    public Site Site => new((From + To) / 2 + Facing * Depth, Quaternion.Look(Facing).Angles.Y);

    /// <summary>Its doorways and windows, in its own space.</summary>
    public Rect[] Holes =>
    [
        .. from opening in FloorPlan.Openings
           let local = Site.Rotation.Inverted * (opening.Position - Site.Position)
           where Math.Abs(local.Z + Depth) < 0.01f && Math.Abs(local.X) < Length / 2
           select new Rect(local.X - opening.Width / 2, local.Y, opening.Width, opening.Height),
    ];

    /// <summary>South, east, north and west, facing inward.</summary>
    public static Wall[] Of(RoomPlan room) =>
        Loop((room.West, room.South), (room.East, room.South), (room.East, room.North), (room.West, room.North));

    public static Wall[] Loop(params (float X, float Z)[] corners)
    {
        var points = corners.Select(corner => new Vector3(corner.X, 0, corner.Z)).ToArray();
        return [.. points.Select((point, i) => new Wall(point, points[(i + 1) % points.Length]))];
    }

    public Rect Band(float bottom, float top) => new(-Length / 2, bottom, Length, top - bottom);

    /// <summary>A moulding along the wall, broken at each opening.</summary>
    public void AddRail(Shapes s, float bottom, float top, float depth, Color color)
    {
        foreach (var run in Tiling.Around(Band(bottom, top), Holes))
            s.Box(run.Width, run.Height, depth * 2, color, 0.018f).At(new(run.Center, 0));
    }

    /// <summary>What stops people and things, and shades the corners. Windows are closed too.</summary>
    public void AddCore(Shapes s)
    {
        var doorways = Holes.Where(hole => hole.Y == 0);
        foreach (var slab in Tiling.Around(Band(0, RoomPlan.Height), doorways))
            s.Collider(slab.Width, slab.Height, Depth, Layers.Wall).At(new(slab.Center, -Depth / 2));
        foreach (var slab in Tiling.Around(Band(0, RoomPlan.Height), Holes))
            s.Box(slab.Width, slab.Height, Depth, Color.White, 0).At(new(slab.Center, -Depth / 2 - 0.01f)).Hidden();
    }
}
