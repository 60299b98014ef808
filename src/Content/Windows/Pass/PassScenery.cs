/*
 * Draws the pictures that surround the pass's road. AddLandscape fills the scrolling road from
 * back to front, so the order of its calls decides what covers what. AddRain and AddFrame work on
 * the scroll view instead, and so stay in place while the road moves.
 */
namespace Wishnook.Content.Windows;

/// <summary>What the season pass's road leads through: home, hills, a spring shower and its rainbows.</summary>
static class PassScenery
{
    const float HillsWidth = 1400, HillsHeight = 280;
    const float RainbowEvery = 1900, CloudEvery = 330;

    static readonly Color Heaven = Color.Hex(0x9fd4f2), Haze = Color.Hex(0xf2f9f4);

    /// <summary>
    /// The circles are centred on the lower edge, so only their upper halves show. Radii fall by 13
    /// from 190 to 138 under strokes of 14, which overlap by 1 and leave no gaps.
    /// </summary>
    static readonly Sprite Rainbow = Sketch.Picture("Rainbow", new(400, 200), s =>
    {
        foreach (var (band, color) in ((Color[])[Palette.Coral, Palette.Butter, Palette.Leaf, Palette.Sky, Palette.Lilac]).Index())
            s.Ring(200, 200, 190 - band * 13, color.Lighter(0.2f), 14);
    });

    /// <summary>
    /// The fixed seed gives the same drops on every run. They start at 214 at the lowest and fall
    /// 18, to 232 of 240, so none is cut where the tile repeats.
    /// </summary>
    static readonly Sprite Drops = Sketch.Picture("Drops", new(240), s =>
    {
        var random = new Random(3);
        for (var i = 0; i < 7; i++)
            s.Line($"M{10 + i * 33} {random.Next(4, 215)}l-4 18", Color.White, 2.5f);
    });

    /// <summary>
    /// The offset ends on whole numbers, (1, 4), so the tiled pattern starts over without a jump.
    /// </summary>
    static readonly AnimationClip Falling =
        new AnimationClip("Falling", 3.2f, loop: true).Drive<TiledImage>("", (rain, t) => rain.Offset = new(t, 4 * t));

    static readonly AnimationClip Drifting =
        new AnimationClip("Drifting", 14, loop: true).Drive<Graphic>("", (cloud, t) => cloud.DrawOffset = new(24 * float.SinPi(2 * t), 0));

    public static void AddLandscape(UiRect road)
    {
        road.AddImage(null, 0, 0, Haze).Named("Haze").Stretched();
        road.AddImage(Faces.Fade, 0, 0, Heaven).Named("Sky").Stretched();
        var sun = road.AddArea("Sun").CenteredAt(Anchor.TopLeft, 110, -90);
        sun.AddImage(Faces.Rays, 330, 330, Palette.Butter).Playing(Motions.Spin);
        sun.AddDisc(92, Palette.Butter);
        // Counted back from the crown's end, and stopped at 950 to keep them away from the house:
        // a road of 5090 has them at 4830, 2930 and 1030.
        for (var x = road.Width - 260; x > RainbowEvery / 2; x -= RainbowEvery)
            road.AddImage(Rainbow, 680, 340, Color.White.WithAlpha(0.6f)).CenteredAt(Anchor.BottomLeft, x, 270);

        var random = new Random(5);
        for (var x = CloudEvery; x < road.Width; x += CloudEvery)
        {
            road.AddIcon(Meadow.Cloud, random.Next(110, 190)).CenteredAt(Anchor.TopLeft, x + random.Next(80), -random.Next(36, 130))
                .Playing(Drifting);
        }

        // Every other one is mirrored, so that their edges meet.
        for (var i = 0; i * HillsWidth < road.Width; i++)
        {
            // Two wider than its step, so that neighbours overlap and no seam shows.
            road.AddImage(Meadow.Hills, HillsWidth + 2, HillsHeight).CenteredAt(Anchor.BottomLeft, (i + 0.5f) * HillsWidth, HillsHeight / 2)
                .Entity.LocalScale = new(i % 2 == 0 ? 1 : -1, 1, 1);
        }

        road.AddIcon(Icons.House, 230).CenteredAt(Anchor.BottomLeft, 235, 165);
        road.AddIcon(Icons.Crown, 110).CenteredAt(Anchor.BottomRight, -95, 110).Playing(Motions.Bob);
    }

    public static UiRect AddRain(UiRect viewport)
    {
        var rain = viewport.AddArea("Rain", viewport.Width, viewport.Height).At(Anchor.Left).Playing(Falling);
        rain.Entity.Add(new TiledImage { Sprite = Drops, Alpha = 0.55f });
        return rain;
    }

    /// <summary>A wooden rim over the picture's square corners.</summary>
    public static void AddFrame(ScrollView scroll)
    {
        scroll.Viewport.Require<RectMask>().Softness = Vector2.Zero;
        // Reaches 7 beyond the view while the rim is 10 thick, so it covers the outer 3 of the
        // picture.
        scroll.AddImage(Rim, 0, 0).Stretched(Edges.All(-7));
    }

    /// <summary>
    /// The slices of 32 hold the whole corner radius of 26, so stretching affects only the straight
    /// sides.
    /// </summary>
    static Sprite Rim { get; } = Paints.Sprite("Rim", new(80), canvas =>
    {
        using var wood = Paints.Flat(Palette.Wood);
        canvas.DrawRoundRectDifference(new(new(0, 0, 80, 80), 26), new(new(10, 10, 70, 70), 17), wood);
    }, Edges.All(32));
}
