using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;
using static Wishnook.Content.Rooms.MusicRoomPlan;

namespace Wishnook.Content.Rooms;

static class MusicRoom
{
    public static readonly Model Model = new(Room.Name, s =>
    {
        new Interior(Room, Tiling.Planks(Wood, Wood.Darker(0.1f)), Tiling.Boards(Lilac), Tiling.Stripes(Cream, Ivory), Coral).Build(s);
    }, Lighting.Scenery);
}
