/*
 * Holds the names and pictures of one promoted game, and the list of games that the banner, the
 * promotions and the windows are built from. The constructor makes scenery and hero from the
 * drawing methods, then Poster combines the two into a wide and a tall picture, so it can only run
 * after both are set. Text term and store id derive from Id.
 */
using SkiaSharp;
using Vantrel.Services;

namespace Wishnook.Content.Advertising;

/// <summary>A game that exists only in the promotions, with its pictures.</summary>
public sealed class PromotedGame
{
    const float PosterDensity = 2;

    /// <summary>
    /// Has to stay above All. Making the list runs the constructor, which reads this size, and
    /// static members are initialised in the order written; further down, it would still be zero.
    /// </summary>
    static readonly Vector2 scenerySize = new(640, 360);

    /// <param name="scenery">Drawn on 640 by 360, of which any screen shows at least the middle three quarters.</param>
    /// <param name="hero">Drawn on a square of 100.</param>
    public PromotedGame(string id, string title, Color color, Action<Sketch> scenery, Action<Sketch> hero)
    {
        (Id, Title, Color) = (id, title, color);
        Scenery = Sketch.Picture($"{title} scenery", scenerySize, scenery, density: 2.4f);
        Hero = Sketch.Icon(title, hero, density: 5, outlineWidth: 2);
        WidePoster = Poster(scenerySize, heroAt: SKRect.Create(50, 55, 260, 260), titleAt: new(460, 170));
        TallPoster = Poster(new(360, 640), heroAt: SKRect.Create(40, 270, 280, 280), titleAt: new(180, 140));
    }

    /// <summary>
    /// The order counts: slides and cards follow it, and GameStripWindow marks the first game as
    /// new.
    /// </summary>
    public static IReadOnlyList<PromotedGame> All { get; } = [TeacupRegatta.Game, MoonberryRocket.Game, PancakePeak.Game];

    public string Id { get; }

    /// <summary>Two words, the same in every language.</summary>
    public string Title { get; }

    public Color Color { get; }
    public Sprite Scenery { get; }
    public Sprite Hero { get; }
    public Sprite WidePoster { get; }
    public Sprite TallPoster { get; }

    public string TaglineTerm => $"Promo/{Id}";
    public string StoreId => $"org.example.{Id}";
    /// <summary>
    /// Loads the settings at each read. A game without a store page yields an empty string, not
    /// null.
    /// </summary>
    public string StorePage => VantrelSettings.LoadOrDefault().StorePageOf(StoreId) ?? "";

    Sprite Poster(Vector2 size, SKRect heroAt, SKPoint titleAt) => Paints.Sprite($"{Title} poster", size, canvas =>
    {
        // Scales the scenery to the poster's full height. On the wide poster it fits exactly; on
        // the 360 by 640 one it is about 1138 wide, so about 389 hang over on either side and the
        // clip cuts them off.
        var sceneryWidth = size.Y * scenerySize.X / scenerySize.Y;
        canvas.ClipRoundRect(new(SKRect.Create(size.X, size.Y), 22), antialias: true);
        canvas.Paste(Scenery, SKRect.Create((size.X - sceneryWidth) / 2, 0, sceneryWidth, size.Y));
        canvas.Paste(Hero, heroAt);
        PaintTitle(canvas, titleAt);
    }, density: PosterDensity);

    void PaintTitle(SKCanvas canvas, SKPoint at)
    {
        using var font = new SKFont(Typeface.Of(FontWeight.Bold).Skia, 52);
        using var face = Paints.Flat(Color.White);
        using var edge = Paints.Flat(Color.Deeper(0.72f));
        (edge.Style, edge.StrokeWidth, edge.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 8, SKStrokeJoin.Round);
        foreach (var (row, word) in Title.Split(' ').Index())
        {
            var y = at.Y + row * font.Size * 1.15f;
            // The extra outline 3 units lower thickens the bottom edge. The white face goes last,
            // since the outline is filled too and would cover it.
            canvas.DrawText(word, at.X, y + 3, SKTextAlign.Center, font, edge);
            canvas.DrawText(word, at.X, y, SKTextAlign.Center, font, edge);
            canvas.DrawText(word, at.X, y, SKTextAlign.Center, font, face);
        }
    }
}
