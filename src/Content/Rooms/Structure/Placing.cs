namespace Wishnook.Content.Rooms.Structure;

static class Placing
{
    /// <summary>Just clear of the wallpaper, so that flat paint shows on it.</summary>
    const float Proud = Wall.Depth + 0.003f;

    public static Shape At(this Shape shape, Site site) => shape.Turn(site.Yaw).At(site.Position);

    /// <summary>Stands a piece of furniture, whose recipe has its feet at y = 0 and its front to +Z.</summary>
    public static Shape Put(this Shapes s, Action<Shapes> recipe, float x, float z, float yaw = 0, float y = 0) =>
        s.Group(recipe).Turn(yaw).At(x, y, z);

    /// <summary>Hangs something, whose back is at z = 0, on the wall that makes it face this way.</summary>
    /// <param name="along">The world's X on a north or south wall, else its Z.</param>
    public static Shape Hang(this Shapes s, Action<Shapes> recipe, RoomPlan room, float facing, float along, float y) => facing switch
    {
        Site.North => s.Put(recipe, along, room.South + Proud, facing, y),
        Site.South => s.Put(recipe, along, room.North - Proud, facing, y),
        Site.East => s.Put(recipe, room.West + Proud, along, facing, y),
        _ => s.Put(recipe, room.East - Proud, along, facing, y),
    };
}
