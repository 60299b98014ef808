namespace Wishnook.Engine.UI;

/// <summary>A sprite repeated, at its own size, over the whole rectangle.</summary>
public sealed class TiledImage : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The point of the pattern, in tiles, that lies at the lower left corner.</summary>
    public Vector2 Offset { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var (area, size) = (Rect.Area, Sprite.Size);
        var first = area.Min - size * new Vector2(Offset.X - MathF.Floor(Offset.X), Offset.Y - MathF.Floor(Offset.Y));
        painter.Use(Sprite.Texture, size);
        for (var y = first.Y; y < area.Max.Y; y += size.Y)
        {
            for (var x = first.X; x < area.Max.X; x += size.X)
            {
                var tile = new Rect(x, y, size.X, size.Y);
                var cut = tile.Intersection(area);
                painter.Quad(cut, Maths.Rect.Between((cut.Min - tile.Min) / size, (cut.Max - tile.Min) / size), Color);
            }
        }
    }
}
