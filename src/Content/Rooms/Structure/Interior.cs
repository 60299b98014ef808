/*
 * Turns a RoomPlan and a choice of tilings into the shell of a room. Build lays the floor, then
 * makes the ceiling and one group per wall, placed at that wall's site so that Dress can work in
 * flat wall coordinates. Dress covers the wall in two bands around its holes, adds rails and the
 * optional frieze, and leaves the holes' woodwork and curtains to Joinery.
 */
namespace Wishnook.Content.Rooms.Structure;

/// <summary>A room's floor, walls and ceiling, and how they are decorated.</summary>
sealed record Interior(RoomPlan Room, Tiling Floor, Tiling Panelling, Tiling Paper, Color Curtains)
{
    const float RailHeight = 1.05f;
    const float Height = RoomPlan.Height;
    const float BeamSpacing = 2.4f;

    /// <summary>A small shape repeated along the top of the walls.</summary>
    public (Outline Shape, Color Color)? Frieze { get; init; }

    /// <summary>Parts of the floor that the room covers with something else.</summary>
    public Rect[] FloorHoles { get; init; } = [];

    public void Build(Shapes s)
    {
        var area = Room.Area;
        Floor.Lay(s, area, FloorHoles);
        // Takes in the FloorHoles too: they only change what the floor looks like, and can still
        // be walked on.
        s.Ground(area);
        s.Group(Ceiling).NoShadow();
        foreach (var wall in Wall.Of(Room))
            s.Group(w => Dress(w, wall)).At(wall.Site).NoShadow();
    }

    void Ceiling(Shapes s)
    {
        var area = Room.Area;
        s.Add(Tiling.Plain(Palette.Ivory, 0.6f).Cover(area)).Turn(pitch: 90).At(0, Height, 0);
        s.Box(area.Width, 0.3f, area.Height, Color.White, 0).On(area.Center.X, Height, area.Center.Y).Hidden().Solid(Layers.Wall);
        // Rounds to whole bays, so that beams are evenly spaced and none touches a wall. A width
        // of 9 m gives 3.75, hence 4 bays of 2.25 m and 3 beams. The room must be wide enough for
        // at least one bay.
        var bays = (int)MathF.Round(area.Width / BeamSpacing);
        s.Detail = 0.3f;
        s.Box(0.2f, 0.26f, area.Height - 0.1f, Palette.Wood.Lighter(0.35f), 0.03f)
            .At(area.X + area.Width / bays, Height, area.Center.Y).Repeat(bays - 1, area.Width / bays, 0, 0);
    }

    void Dress(Shapes s, Wall wall)
    {
        wall.AddCore(s);
        s.Add(Panelling.Cover(wall.Band(0, RailHeight), wall.Holes));
        s.Add(Paper.Cover(wall.Band(RailHeight, Height), wall.Holes));
        s.Detail = 0.5f;
        wall.AddRail(s, -0.02f, 0.15f, 0.035f, Palette.Ivory);
        wall.AddRail(s, RailHeight - 0.04f, RailHeight + 0.04f, 0.045f, Palette.Ivory);
        wall.AddRail(s, Height - 0.16f, Height + 0.02f, 0.07f, Palette.Ivory);
        if (Frieze is var (shape, color))
        {
            // Rounded down, so the row never outgrows the wall, and then centred: 9 m takes 12
            // shapes, from −3.85 to 3.85.
            var count = (int)(wall.Length / 0.7f);
            s.Extrude(shape, 0, color).At(0.35f * (1 - count), Height - 0.3f, 0.006f).Repeat(count, 0.7f, 0, 0);
        }

        foreach (var hole in wall.Holes)
        {
            // A hole that starts at the floor is a doorway, as in Opening.IsDoorway, and gets a
            // frame only.
            if (hole.Y == 0)
            {
                Joinery.Frame(s, hole, Palette.Ivory);
                continue;
            }

            s.Group(window =>
            {
                Joinery.Frame(window, hole, Palette.Ivory);
                Joinery.Sash(window, hole);
                Joinery.Curtains(window, hole, Curtains);
            }).ClearOfTheEye();
        }
    }
}
