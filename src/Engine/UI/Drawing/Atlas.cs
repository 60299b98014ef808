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

    /// <summary>Larger pictures are drawn from textures of their own: one alone would leave a broad band of the atlas empty.</summary>
    internal const int LargestSide = 256;

    static readonly PixelTexture white = new(1, 1, () => [255, 255, 255, 255]);

    readonly Dictionary<(PixelTexture, int), Place> pictures = [];
    readonly Dictionary<GlyphKey, (Place Place, Rect Box)> glyphs = [];
    readonly List<(int X, int Width, int Y)> skyline = [];

    /// <summary>The renderer's texture must grow to match, keeping its rows.</summary>
    public int Height { get; private set; } = FirstHeight;

    public List<AtlasUpload> Uploads { get; } = [];

    /// <summary>Something found no room since the last clearing.</summary>
    internal bool IsFull { get; private set; }

    internal void Clear()
    {
        pictures.Clear();
        glyphs.Clear();
        skyline.Clear();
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
        // The atlas holds what is drawn; another size of it is painted again.
        if (texture != white && !IsFull)
            texture.Drop();
        return place.Uv(Height);
    }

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

    // Each picture goes where its top comes lowest, on the skyline of those before it, so that pictures of any mix of sizes
    // pack tightly and the atlas grows only when it must.
    (int X, int Y)? Reserve(int width, int height)
    {
        if (skyline.Count == 0)
            skyline.Add((0, Width, 0));
        var (best, bestY) = (-1, int.MaxValue);
        for (var i = 0; i < skyline.Count && skyline[i].X + width <= Width; i++)
        {
            var y = 0;
            for (var j = i; j < skyline.Count && skyline[j].X < skyline[i].X + width; j++)
                y = Math.Max(y, skyline[j].Y);
            if (y < bestY)
                (best, bestY) = (i, y);
        }

        if (best < 0 || bestY + height > LargestHeight)
            return null;
        while (bestY + height > Height)
            Height *= 2;

        var x = skyline[best].X;
        Raise(best, x, width, bestY + height);
        return (x, bestY);
    }

    // The segments that the picture covers give way to one at its top; one that it covers only partly keeps the rest.
    void Raise(int first, int x, int width, int top)
    {
        var end = x + width;
        var last = first;
        while (last < skyline.Count && skyline[last].X + skyline[last].Width <= end)
            last++;
        if (last < skyline.Count && skyline[last].X < end)
            skyline[last] = (end, skyline[last].X + skyline[last].Width - end, skyline[last].Y);
        skyline.RemoveRange(first, last - first);
        skyline.Insert(first, (x, width, top));
        // Neighbours at the same height become one.
        var i = Math.Max(first - 1, 0);
        while (i < Math.Min(first + 1, skyline.Count - 1))
        {
            if (skyline[i].Y == skyline[i + 1].Y)
            {
                skyline[i] = (skyline[i].X, skyline[i].Width + skyline[i + 1].Width, skyline[i].Y);
                skyline.RemoveAt(i + 1);
            }
            else
            {
                i++;
            }
        }
    }

    /// <summary>Where a picture lies, in pixels, without its padding.</summary>
    readonly record struct Place(int X, int Y, int Width, int Height)
    {
        // The rectangle runs from the picture's bottom row to its top one, so its height is negative.
        public Rect Uv(int atlasHeight) => new(
            (float)X / Atlas.Width, (float)(Y + Height) / atlasHeight, (float)Width / Atlas.Width, (float)-Height / atlasHeight);
    }
}
