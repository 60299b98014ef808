/*
 * Builds a stage with a painted backdrop and curtains. Build makes the platform, then places
 * Backdrop and Curtains as groups, so z inside them counts from 0.08 and 0.55. Heights in both
 * count from the floor of the room, not from the boards, which is why Backdrop adds Height itself.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

/// <summary>The music room's stage, with its back to the wall at z = 0.</summary>
static class Theatre
{
    const float Width = 3.8f, Depth = 2.1f;
    const float Height = MusicRoomPlan.StageHeight;

    static readonly Color Velvet = Color.Hex(0xe0606a);
    static readonly Color Night = Color.Hex(0x5b4f9e);

    public static void Build(Shapes s)
    {
        // The top of this box is at Height - 0.006, under the planks at Height + 0.001. The
        // collider's top is at exactly Height.
        s.Box(Width, Height + 0.1f, Depth, DarkWood, 0.024f).At(0, Height / 2 - 0.056f, Depth / 2);
        s.Collider(Width, Height, Depth, Layers.Floor).On(0, 0, Depth / 2);
        Tiling.Planks(Wood.Lighter(0.25f), Wood).Lay(s, new(0.05f - Width / 2, 0, Width - 0.1f, Depth - 0.05f)).At(0, Height + 0.001f, 0);
        s.Ball(0.035f, Lamps.Light).At(-1.65f, Height / 2, Depth).Repeat(12, 0.3f, 0, 0).Glow();
        s.Group(Backdrop).At(0, 0, 0.08f).NoShadow();
        s.Group(Curtains).At(0, 0, 0.55f).NoShadow();
    }

    static void Backdrop(Shapes s)
    {
        s.Add(Tiling.Plain(Night, 0.4f).Cover(new(-Width / 2, Height, Width, 2.85f)))
            .Paint(point => Color.Blend(Lilac, Night, point.Y / 2.2f));
        Motifs.Dot(s, 0.3f, Lamps.Light, 0.62f, 2.25f, 2).Glow();
        for (var i = 0; i < 14; i++)
        {
            var star = Outline.Star(Scatter.Between(0.04f, 0.09f, i, 1));
            // The remainder scatters the stars over seven rows. From i = 8 on, the rows are only
            // 0.12 apart, so those stars are centred no higher than 1.82 and stay below the moon,
            // whose lower edge is at 1.95.
            s.Extrude(star, 0, Butter).At(i * 0.2f - 1.3f, 1.1f + i * 3 % 7 * (i < 8 ? 0.23f : 0.12f), 0.002f).Glow();
        }

        s.Extrude(Outline.Arch(1.5f, 0.8f), 0.05f, Mint).At(0.75f, Height, 0.05f);
        s.Extrude(Outline.Arch(1.3f, 0.66f), 0.05f, Leaf).At(-0.55f, Height, 0.12f);
    }

    static void Curtains(Shapes s)
    {
        const float top = RoomPlan.Height - 0.3f;
        for (var fold = 0; fold < 4; fold++)
        {
            var (wide, gathered) = (1.85f - fold * 0.24f, 1.86f - fold * 0.11f);
            // The tie height has to match the Butter band below, also at 1.05, which wraps the
            // folds where they are gathered.
            var drape = Joinery.Drape(wide, gathered, top, tie: 1.05f, hem: 0.2f);
            s.Tube(drape, 0.15f, Velvet.Lighter(fold % 2 * 0.12f), 0.09f).MirrorX();
        }

        s.Box(0.56f, 0.08f, 0.27f, Butter, 0.04f).At(1.7f, 1.05f, 0).MirrorX();
        s.Box(0.1f, top, 0.6f, Velvet).On(1.93f, 0, -0.25f).MirrorX();
        // Covers only the gathered sides and leaves the stage open between x = -1.445 and 1.445.
        s.Collider(0.55f, top, 0.7f).On(1.72f, 0, -0.2f).MirrorX();
        s.Egg(0.3f, 0.26f, 0.08f, Velvet).At(-1.71f, top - 0.1f, 0.18f).Repeat(7, 0.57f, 0, 0);
        s.Box(Width + 0.3f, 0.22f, 0.86f, Butter, 0.06f).At(0, top + 0.02f, -0.12f);
        s.Extrude(Outline.Star(0.22f).Rounded(0.03f, 2), 0.06f, Ivory).At(0, top - 0.04f, 0.33f);
    }
}
