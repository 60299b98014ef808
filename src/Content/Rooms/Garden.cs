using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;
using static Wishnook.Content.Rooms.GardenPlan;

namespace Wishnook.Content.Rooms;

static class Garden
{
    public static readonly Model Model = new(Room.Name, s =>
    {
        Tiling.Plain(Leaf, 0.5f).Lay(s, Room.Area);
        s.Collider(14, 0.5f, 14, Layers.Floor).At(Room.Center with { Y = -0.25f });
        foreach (var wall in Wall.Of(Room))
            s.Group(wall.AddCore).At(wall.Site).NoShadow();
    }, Lighting.Scenery);

    public static void KeepPathsOutOfPool(Entity parent) =>
        parent.AddChild("Pool").Add(new PathObstacle { Center = Pool.Center, Size = Pool.Size + Vector3.Up * 2 });
}
