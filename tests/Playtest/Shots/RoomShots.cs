using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Shots;

/// <summary>Each area of the house from the player's eye height, towards each corner.</summary>
sealed class RoomShots : ShotSet
{
    const float EyeHeight = 1.35f;

    static readonly (string Name, Vector3 Way)[] corners =
        [("ne", new(1, 0, 1)), ("se", new(1, 0, -1)), ("sw", new(-1, 0, -1)), ("nw", new(-1, 0, 1))];

    public override void Take(Studio studio)
    {
        using var host = new HeadlessHost();
        Parallel.Invoke([.. House.WarmUps]);
        House.Build();
        var start = LivingRoomPlan.PlayerStart;
        studio.Capture("arrival", start.ToWorld(0, EyeHeight, 0), start.ToWorld(0, 1, 6));
        studio.Capture("sofa", new(0.4f, EyeHeight, 0.2f), new(0.4f, 0.7f, 4.5f), 50);
        foreach (var room in FloorPlan.Rooms)
        {
            foreach (var (name, way) in corners)
            {
                var toCorner = way * room.Bounds.Size / 2;
                var (from, at) = (room.Center - toCorner * 0.25f + Vector3.Up * EyeHeight, room.Center + toCorner + Vector3.Up * 0.8f);
                studio.Capture($"{room.Name.Split(' ')[0].ToLowerInvariant()}-{name}", from, at);
            }
        }
    }
}
