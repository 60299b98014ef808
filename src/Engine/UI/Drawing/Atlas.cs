namespace Wishnook.Engine.UI;

/// <summary>Premultiplied RGBA bytes, top row first, that the renderer must copy into its atlas texture before it draws.</summary>
public readonly record struct AtlasUpload(int X, int Y, int Width, int Height, byte[] Pixels);

/// <summary>Packs the sprites and letters in use into one texture, so that a whole screen of them is a few draw calls.</summary>
public sealed class Atlas
{
    public const int Width = 4096;
    public const int Height = 2048;

    /// <summary>Larger pictures are drawn from textures of their own.</summary>
    internal const int LargestSide = 768;

    static readonly PixelTexture white = new(1, 1, () => [255, 255, 255, 255]);

    readonly Dictionary<(PixelTexture, int), Rect> pictures = [];
    readonly Dictionary<GlyphKey, (Rect Uv, Rect Box)> glyphs = [];
    readonly List<(int Y, int Height, int Used)> shelves = [];

    public List<AtlasUpload> Uploads { get; } = [];

    /// <summary>Something found no room since the last clearing.</summary>
    internal bool IsFull { get; private set; }

    internal void Clear()
    {
        pictures.Clear();
        glyphs.Clear();
        shelves.Clear();
        Uploads.Clear();
        IsFull = false;
    }

    /// <param name="halvings">How often to halve it first, so that it does not shimmer when drawn small.</param>
    internal Rect Find(PixelTexture? texture, int halvings)
    {
        texture ??= white;
        if (pictures.TryGetValue((texture, halvings), out var uv))
            return uv;
        var picture = new Bitmap(texture.Width, texture.Height, texture.Pixels);
        for (var i = 0; i < halvings; i++)
            picture = picture.Halved();
        return pictures[(texture, halvings)] = Add(picture);
    }

    /// <summary>The box is in pixels, from the letter's origin.</summary>
    internal (Rect Uv, Rect Box) Find(GlyphKey key)
    {
        if (glyphs.TryGetValue(key, out var known))
            return known;
        return glyphs[key] = key.Paint() is var (picture, box) ? (Add(picture), box) : default;
    }

    // The rectangle runs from the picture's bottom row to its top one, so its height is negative.
    Rect Add(Bitmap picture)
    {
        var padded = picture.Padded();
        if (Reserve(padded.Width, padded.Height) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        Uploads.Add(new(x, y, padded.Width, padded.Height, padded.Pixels));
        return new((x + 1f) / Width, (y + 1f + picture.Height) / Height, (float)picture.Width / Width, (float)-picture.Height / Height);
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 2 && shelf.Used + width <= Width);
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Y + last.Height : 0;
            if (top + height > Height)
                return null;
            index = shelves.Count;
            shelves.Add((top, Math.Min((height + 7) / 8 * 8, Height - top), 0));
        }

        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width);
        return (x, y);
    }
}
