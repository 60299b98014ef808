namespace Wishnook.Engine.UI;

public enum ImageFill { Whole, FromLeft, Clockwise }

/// <summary>A tinted sprite, sliced if it has a border; without one, a plain rectangle. A camera's texture can be a sprite too.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>How <see cref="FillAmount"/> shows. Clockwise starts at the top; a sliced sprite keeps both its ends.</summary>
    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = Num.Clamp01(value); } = 1;
    public bool PreserveAspect { get; set; }

    /// <summary>Scales a sliced sprite's corners.</summary>
    public float BorderScale { get; set; } = 1;

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected internal override void Draw(Painter painter)
    {
        var area = DrawnArea();
        var shown = Fill == ImageFill.FromLeft ? area with { Width = area.Width * FillAmount } : area;
        if (shown is not { Width: > 0, Height: > 0 })
            return;
        if (Sprite is not null && Sprite.Border != Vector4.Zero)
        {
            DrawSliced(painter, Sprite, shown);
            return;
        }

        painter.Use(Sprite?.Texture, area.Size);
        if (Fill == ImageFill.Clockwise)
            DrawSector(painter, area);
        else
            painter.Quad(shown, Maths.Rect.Between(Vector2.Zero, shown.Size / area.Size), Color);
    }

    Rect DrawnArea()
    {
        var area = Rect.Area;
        if (!PreserveAspect || Sprite is null)
            return area;
        var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return Maths.Rect.Between(area.Center - size / 2, area.Center + size / 2);
    }

    void DrawSliced(Painter painter, Sprite sprite, Rect area)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // Corners that do not fit shrink together, and so stay round.
        var room = area.Size / (low + high);
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        painter.Use(sprite.Texture, sprite.Size * scale);
        for (var piece = 0; piece < 9; piece++)
        {
            if (Cell(cuts, piece % 3, piece / 3) is { Width: > 0, Height: > 0 } cell)
                painter.Quad(cell, Cell(uvs, piece % 3, piece / 3), Color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Maths.Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    // A fan of eighths, whose outer edges lie along the rectangle's sides.
    void DrawSector(Painter painter, Rect area)
    {
        for (var eighth = 0; eighth < FillAmount * 8; eighth++)
            painter.Triangle(Point(Anchor.Center), Point(Rim(eighth / 8f)), Point(Rim(MathF.Min((eighth + 1) / 8f, FillAmount))));

        PaintPoint Point(Vector2 uv) => new(area.At(uv), Color, uv);

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) / 2;
        }
    }
}
