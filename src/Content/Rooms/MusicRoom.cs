/*
 * Builds the music room's fixed scenery as one model: the shell, the stage, the furniture and the
 * wall decoration. The stage, dance-floor rug and mirror ball take their positions from the room's
 * plan, whereas most other pieces have literal world coordinates that don't follow when the plan
 * changes. The model's delegate runs the steps in turn on one Shapes, with Furnish and Decorate
 * adding to the same model.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;
using static Wishnook.Content.Rooms.MusicRoomPlan;
using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

static class MusicRoom
{
    public static readonly Model Model = new(Room.Name, s =>
    {
        s.Detail = 0.8f;
        var floor = Tiling.Planks(Wood.Darker(0.02f), DarkWood.Lighter(0.12f));
        var paper = Tiling.Stripes(Lilac.Lighter(0.7f), Lilac.Lighter(0.55f));
        new Interior(Room, floor, Tiling.Boards(Lilac), paper, Mint) { Frieze = (Outline.Star(0.08f, 4), Butter) }.Build(s);
        s.Hang(Theatre.Build, Room, East, Stage.Position.Z, 0);
        Furnish(s);
        Decorate(s);
        // Uses the dance floor's own X and Z, so the ball stays over the middle of the rug, and
        // hangs from ceiling height.
        s.Put(Instruments.MirrorBall, DanceFloor.Position.X, DanceFloor.Position.Z, y: RoomPlan.Height).NoShadow();
        Lamps.Pendant(s, -11, -1.9f, Butter);
    }, Lighting.Scenery);

    static void Furnish(Shapes s)
    {
        Rugs.Round(s, [(0.08f, Ivory), (0.45f, Coral), (0.52f, Ivory), (0.85f, Lilac), (0.9f, Ivory), (1.25f, Lilac), (1.38f, Butter)])
            .At(DanceFloor.Position);
        s.Put(b => Cabinets.Sideboard(b, 2.9f, CabinetHeight, Wood, Lilac.Lighter(0.4f)), -10.4f, -0.48f, South);
        // Follows the boom box along X, but the books and the cactus on top have fixed positions
        // and would be left behind if the plan moved it.
        s.Put(b => Cabinets.Sideboard(b, 1.9f, CabinetHeight, Coral, Cream), MusicRoomPlan.BoomBox.Position.X, -6.52f);
        s.Put(b => Trinkets.Books(b, 4, 1), -11.48f, -6.52f, y: CabinetHeight);
        s.Put(p => PotPlants.Cactus(p, Butter), -9.88f, -6.52f, y: CabinetHeight);
        s.Put(Instruments.Piano, -7.55f, -4.3f, West);
        // Uneven scaling makes the pouf narrower and taller, to serve as a stool. It shares the
        // piano's z and stands on the side the piano faces.
        s.Put(p => Seating.Pouf(p, Coral), -8.4f, -4.3f).Scale(0.75f, 1.1f, 0.75f);
        s.Put(Instruments.Drums, -14.25f, -6.3f, 55);
        s.Put(Instruments.Speaker, -11.85f, -6.55f, 10);
        s.Put(Instruments.Speaker, -14.55f, -1.15f, 100);
        s.Put(b => Seating.Sofa(b, Butter, 1, 0.75f), -13.7f, -0.62f, 165).Scale(0.8f);
        s.Put(Lamps.Standing, -7.55f, -6.5f);
        s.Put(p => PotPlants.Tall(p, Lilac), -7.75f, -0.65f).Scale(0.8f);
    }

    static void Decorate(Shapes s)
    {
        // Both rows zigzag, as the middle piece hangs higher. Records sit at z = -4.95, -4.3 and
        // -3.65, centred on the piano, at heights 2.05, 2.25 and 2.05; the notes rise from 1.85 to
        // 2.2 and back.
        for (var i = 0; i < 3; i++)
        {
            s.Hang(r => Instruments.Record(r, Scatter.Bright(i)), Room, West, -4.95f + i * 0.65f, 2.05f + i % 2 * 0.2f);
            s.Hang(n => Motifs.Note(n, Scatter.Bright(i * 2)), Room, North, -14.2f + i * 0.7f, 1.85f + i % 2 * 0.35f).Scale(0.7f, 0.7f, 1);
        }

        s.Hang(p => WallArt.Picture(p, 0.7f, 0.95f, Butter.Lighter(0.3f), m => Motifs.Cat(m, Ivory)), Room, South, -13.2f, 1.95f);
        s.Hang(p => WallArt.Picture(p, 0.65f, 0.65f, Mint, m => Motifs.Note(m, Ivory)), Room, South, -9.1f, 1.9f);
        s.Hang(p => WallArt.Picture(p, 0.6f, 0.8f, Coral, m => Motifs.Flat(m, Outline.Star(0.38f), Butter)), Room, North, -8.5f, 2);
        s.Hang(b => WallArt.Bunting(b, 2.6f), Room, South, -10.9f, 2.7f);
    }
}
