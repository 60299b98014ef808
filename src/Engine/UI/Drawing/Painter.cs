namespace Wishnook.Engine.UI;

/// <summary>A corner of a triangle. The picture's lower left corner is at (0, 0) and its upper right one at (1, 1).</summary>
public readonly record struct PaintPoint(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>What a graphic draws with, in its own space.</summary>
public sealed class Painter
{
    /// <summary>How far a graphic may draw outside its rectangle and still be sure to be drawn.</summary>
    const float Overhang = 200;

    const float ShiftsPerPixel = 3;
    const float SizesPerDoubling = 3;
    const float LargestLetter = 320;
    const float PictureSizesPerDoubling = 4;

    static readonly Rect topRowFirst = new(0, 1, 1, -1);

    readonly DrawList list;
    DrawState state;
    Matrix4x4 matrix;
    Rect picture;
    float alpha, scale;
    bool awaitsPicture;

    internal Painter(DrawList list) => this.list = list;

    internal float PixelsPerUnit { get; set; }

    /// <summary>Whether a picture being painted at a new size may be shown meanwhile at one it was painted at before.</summary>
    internal bool MayStandIn { get; set; }

    /// <summary>Chooses the picture for the triangles that follow; null is plain white.</summary>
    /// <param name="drawnSize">About how large the whole picture will be.</param>
    public void Use(Texture? texture, Vector2 drawnSize = default)
    {
        if (texture is PixelTexture { IsScalable: true } scalable)
        {
            var sized = Sized(scalable, drawnSize);
            if (!TrySelect(sized, drawnSize) && !(MayStandIn && StandIn(scalable, sized, drawnSize)))
                Await(sized);
        }
        else if (!TrySelect(texture, drawnSize))
        {
            Await((PixelTexture)texture!);
        }
    }

    public void Triangle(PaintPoint a, PaintPoint b, PaintPoint c) => Add([Vertex(a), Vertex(b), Vertex(c)]);

    public void Quad(Rect area, Rect uv, Color color)
    {
        var packed = Pack(color);
        var (a, b, c, d) = (Corner(Anchor.BottomLeft), Corner(Anchor.TopLeft), Corner(Anchor.TopRight), Corner(Anchor.BottomRight));
        Add([a, b, c, a, c, d]);

        UiVertex Corner(Vector2 share) => new(Vector2.Transform(area.At(share), matrix), picture.At(uv.At(share)), packed);
    }

    /// <summary>False if nothing of the graphic could be seen.</summary>
    internal bool Begin(in DrawState newState, in Matrix4x4 toCanvas, float groupAlpha, Rect area)
    {
        (state, matrix, alpha) = (newState, toCanvas, groupAlpha);
        scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        Use(null);
        return scale > 0 && Edges.All(-Overhang).Inset(area).Transformed(matrix).Intersection(state.Clip) is { Width: > 0, Height: > 0 };
    }

    internal void Letter(in Letter letter, Vector2 origin, float fontSize, float outline, Color color)
    {
        // Text that is being scaled shares a few sizes; text at rest sits exactly on the window's pixels.
        var sizeSteps = MathF.Ceiling(MathF.Log2(MathF.Max(scale, 0.5f)) * SizesPerDoubling - 0.1f);
        var density = MathF.Min(PixelsPerUnit * MathF.Pow(2, sizeSteps / SizesPerDoubling), LargestLetter / fontSize);
        var shift = 0f;
        // At a fixed pitch a wide letter is squeezed into its cell, and a narrow one stands in the middle.
        var squeeze = new Vector2(letter.OwnWidth > letter.Advance ? letter.Advance / letter.OwnWidth : 1, 1);
        origin.X += MathF.Max(letter.Advance - letter.OwnWidth, 0) / 2 * fontSize;
        if (state.Canvas is null && matrix is { M11: 1, M22: 1 })
        {
            var pixel = (origin + matrix.Translation.XY) * PixelsPerUnit;
            var snapped = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
            shift = MathF.Floor((pixel.X - snapped.X) * ShiftsPerPixel) / ShiftsPerPixel;
            origin += (snapped - pixel) / PixelsPerUnit;
        }

        var key = new GlyphKey(letter.Glyph, letter.Weight, letter.Italic, fontSize * density, outline * density, shift);
        var (uv, box) = list.Atlas.Find(key);
        if (box.Width == 0)
            return;
        Select(null, uv);
        Quad(Rect.Between(origin + box.Min * squeeze / density, origin + box.Max * squeeze / density), new(0, 0, 1, 1), color);
    }

    void Await(PixelTexture unpainted)
    {
        awaitsPicture = true;
        list.Order(unpainted);
    }

    bool TrySelect(Texture? texture, Vector2 drawnSize)
    {
        if (texture is null or PixelTexture { Width: <= Atlas.LargestSide, Height: <= Atlas.LargestSide })
        {
            if (list.Atlas.Find(texture as PixelTexture, texture is null ? 0 : Halvings(texture, drawnSize)) is not { } uv)
                return false;
            Select(null, uv);
        }
        else if (texture is PixelTexture { IsPainted: false })
        {
            return false;
        }
        else
        {
            Select(texture, topRowFirst);
        }

        return true;
    }

    // A picture that grows or shrinks, as one on an opening window does, would hold up a frame at each new size it is painted
    // at; instead it stays at one it was painted at, a little soft or sharp for a frame or two, until the new one is ready.
    bool StandIn(PixelTexture scalable, PixelTexture sized, Vector2 drawnSize)
    {
        foreach (var other in scalable.Sizes())
        {
            if (other != sized && TrySelect(other, drawnSize))
            {
                sized.PaintAside();
                return true;
            }
        }

        return false;
    }

    void Select(Texture? texture, Rect uv) => (state, picture, awaitsPicture) = (state with { Texture = texture }, uv, false);

    void Add(ReadOnlySpan<UiVertex> vertices)
    {
        if (!awaitsPicture)
            list.Add(state, vertices);
    }

    // Filtering copes with a picture up to twice the size that it is drawn at.
    int Halvings(Texture texture, Vector2 drawnSize)
    {
        var excess = new Vector2(texture.Width, texture.Height) / Vector2.Max(drawnSize * scale * PixelsPerUnit, Vector2.One);
        return Math.Clamp((int)MathF.Log2(MathF.Min(excess.X, excess.Y) * 0.99f), 0, 4);
    }

    // The picture is painted at the first of a few sizes, up to its own, that is at least as large as it is shown, so that a
    // picture that grows and shrinks is painted only a few times.
    PixelTexture Sized(PixelTexture texture, Vector2 drawnSize)
    {
        var shown = Vector2.Max(drawnSize * scale * PixelsPerUnit, Vector2.One) / new Vector2(texture.Width, texture.Height);
        var steps = MathF.Ceiling(MathF.Log2(MathF.Max(shown.X, shown.Y)) * PictureSizesPerDoubling - 0.01f);
        var share = MathF.Pow(2, MathF.Min(steps, 0) / PictureSizesPerDoubling);
        return texture.Sized(Math.Max((int)MathF.Ceiling(texture.Width * share), 1), Math.Max((int)MathF.Ceiling(texture.Height * share), 1));
    }

    UiVertex Vertex(PaintPoint point) => new(Vector2.Transform(point.Position, matrix), picture.At(point.Uv), Pack(point.Color));

    Rgba Pack(Color color) => Rgba.Premultiplied(color.WithAlpha(color.A * alpha));
}
