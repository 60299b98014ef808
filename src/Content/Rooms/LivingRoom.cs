using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;
using static Wishnook.Content.Rooms.LivingRoomPlan;

namespace Wishnook.Content.Rooms;

static class LivingRoom
{
    public static readonly Model Model = new(Room.Name, s =>
    {
        new Interior(Room, Tiling.Planks(Wood, Wood.Darker(0.1f)), Tiling.Boards(Mint), Tiling.Stripes(Cream, Ivory), Coral).Build(s);
        s.Box(2.4f, 0.6f, 1.1f, Coral).On(-0.7f, 0, 4.25f).Solid();
        s.Box(1.1f, 0.6f, 1.1f, Lilac).On(4.8f, 0, 3.95f).Solid();
        s.Box(1.1f, 1.4f, 1.1f, Butter).On(6.1f, 0, 4.15f).Solid();
    }, Lighting.Scenery);
}
