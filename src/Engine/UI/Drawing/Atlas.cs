namespace Wishnook.Engine.UI;

/// <summary>Premultiplied RGBA bytes, top row first, that the renderer must copy into its atlas texture before it draws.</summary>
public readonly record struct AtlasUpload(int X, int Y, int Width, int Height, byte[] Pixels);

/// <summary>
/// Packs the sprites and letters in use into one texture, so that a whole screen of them is a few draw calls. It starts short,
/// and grows taller as it fills; what is in it stays where it was.
/// </summary>
public sealed class Atlas
{
    public const int Width = 4096;
    public const int LargestHeight = 2048;
    public const int FirstHeight = 256;

    /// <summary>Larger pictures are drawn from textures of their own.</summary>
    internal const int LargestSide = 768;

    static readonly PixelTexture white = new(1, 1, () => [255, 255, 255, 255]);

    readonly Dictionary<(PixelTexture, int), Place> pictures = [];
    readonly Dictionary<GlyphKey, (Place Place, Rect Box)> glyphs = [];
    readonly List<(int Y, int Height, int Used)> shelves = [];
    readonly List<PixelTexture> placed = [];

    /// <summary>The renderer's texture must grow to match, keeping its rows.</summary>
    public int Height { get; private set; } = FirstHeight;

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

    /// <summary>Null while the picture must be painted (again) before it can be added.</summary>
    /// <param name="halvings">How often to halve it first, so that it does not shimmer when drawn small.</param>
    internal Rect? Find(PixelTexture? texture, int halvings)
    {
        texture ??= white;
        if (pictures.TryGetValue((texture, halvings), out var known))
            return known.Uv(Height);
        // Plain white is never let go.
        if (texture != white && !texture.HasPixels)
            return null;
        var picture = new Bitmap(texture.Width, texture.Height, texture.Pixels);
        for (var i = 0; i < halvings; i++)
            picture = picture.Halved();
        var place = pictures[(texture, halvings)] = Add(picture);
        if (texture != white)
            placed.Add(texture);
        return place.Uv(Height);
    }

    /// <summary>
    /// The atlas holds what is drawn, so the pixels are let go; only once the frame is collected, as a picture drawn at two sizes
    /// would otherwise be painted again for the second. A full atlas starts again, and keeps them for that.
    /// </summary>
    internal void LetGo()
    {
        if (IsFull)
            return;
        foreach (var texture in placed)
            texture.Drop();
        placed.Clear();
    }

    /// <summary>Whether it is here at any size.</summary>
    internal bool Holds(PixelTexture texture) => pictures.Keys.Any(key => key.Item1 == texture);

    /// <summary>The box is in pixels, from the letter's origin.</summary>
    internal (Rect Uv, Rect Box) Find(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var known))
            glyphs[key] = known = key.Paint() is var (picture, box) ? (Add(picture), box) : default;
        return (known.Place.Uv(Height), known.Box);
    }

    Place Add(Bitmap picture)
    {
        var padded = picture.Padded();
        if (Reserve(padded.Width, padded.Height) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        Uploads.Add(new(x, y, padded.Width, padded.Height, padded.Pixels));
        return new(x + 1, y + 1, picture.Width, picture.Height);
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 2 && shelf.Used + width <= Width);
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Y + last.Height : 0;
            while (top + height > Height && Height < LargestHeight)
                Height *= 2;
            if (top + height > Height)
                return null;
            index = shelves.Count;
            shelves.Add((top, Math.Min((height + 7) / 8 * 8, Height - top), 0));
        }

        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width);
        return (x, y);
    }

    /// <summary>Where a picture lies, in pixels, without its padding.</summary>
    readonly record struct Place(int X, int Y, int Width, int Height)
    {
        // The rectangle runs from the picture's bottom row to its top one, so its height is negative.
        public Rect Uv(int atlasHeight) => new(
            (float)X / Atlas.Width, (float)(Y + Height) / atlasHeight, (float)Width / Atlas.Width, (float)-Height / atlasHeight);
    }
}
