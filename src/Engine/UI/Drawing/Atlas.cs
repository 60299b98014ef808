using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wishnook.Engine.UI;

/// <summary>Premultiplied RGBA bytes, top row first, that the renderer must copy into its atlas texture before it draws.</summary>
public readonly record struct AtlasUpload(int X, int Y, int Width, int Height, byte[] Pixels);

/// <summary>A block of the old atlas texture that the renderer must copy into the new one.</summary>
public readonly record struct AtlasMove(int FromX, int FromY, int ToX, int ToY, int Width, int Height);

/// <summary>
/// Packs the sprites and letters in use into one texture, so that a whole screen of them is a few draw calls. It starts short,
/// and grows taller as it fills. What has not been drawn for a while is let go when the atlas would otherwise grow, or when it
/// holds much less than it could: what remains is packed again into a texture as short as will hold it, and keeps its pixels.
/// Its height is always a whole number of <see cref="GrowthRows"/>.
/// </summary>
public sealed class Atlas
{
    public const int Width = 4096;
    public const int LargestHeight = 2048;
    public const int FirstHeight = 256;

    /// <summary>It grows by this many rows at a time, a megabyte: doubling would leave up to half of it empty.</summary>
    internal const int GrowthRows = 64;

    /// <summary>Larger pictures are drawn from textures of their own: one alone would leave a broad band of the atlas empty.</summary>
    internal const int LargestSide = 256;

    /// <summary>What has not been drawn in this many frames may be let go.</summary>
    internal const int Lingering = 120;

    static readonly PixelTexture white = new(1, 1, () => [255, 255, 255, 255]);

    readonly Dictionary<(PixelTexture, int), Held> pictures = [];
    readonly Dictionary<GlyphKey, Held> glyphs = [];
    readonly List<PixelTexture> placed = [];
    List<(int X, int Width, int Y)> skyline = [];
    int frame;

    /// <summary>The renderer's texture must grow to match, keeping its rows.</summary>
    public int Height { get; private set; } = FirstHeight;

    public List<AtlasUpload> Uploads { get; } = [];

    /// <summary>
    /// The renderer must make its texture anew at <see cref="Height"/>, copy these into it from the old one, and only then
    /// make the uploads.
    /// </summary>
    public List<AtlasMove> Moves { get; } = [];

    public bool Repacked { get; private set; }

    /// <summary>Something found no room since the last clearing.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>Changes whenever what is in the atlas may have moved, or its height changed.</summary>
    internal int Layout { get; private set; }

    /// <summary>The renderer's texture now holds everything.</summary>
    public void Uploaded()
    {
        Uploads.Clear();
        Moves.Clear();
        Repacked = false;
    }

    internal void Clear()
    {
        pictures.Clear();
        glyphs.Clear();
        skyline.Clear();
        Uploads.Clear();
        Moves.Clear();
        IsFull = false;
        Layout++;
    }

    /// <summary>A frame begins. Now and then, one that holds much less than its height would give back the rest.</summary>
    internal void NextFrame()
    {
        frame++;
        if (frame % Lingering != 0 || Height == FirstHeight)
            return;
        var drawn = 0L;
        foreach (var held in pictures.Values)
            drawn += held.Lingers(frame) ? held.Place.PaddedArea : 0;
        foreach (var held in glyphs.Values)
            drawn += held.Lingers(frame) ? held.Place.PaddedArea : 0;
        if (drawn * 4 < (long)Width * Height)
            Repack(onlyIfShorter: true);
    }

    /// <summary>Null while the picture must be painted (again) before it can be added.</summary>
    /// <param name="halvings">How often to halve it first, so that it does not shimmer when drawn small.</param>
    internal Rect? Find(PixelTexture? texture, int halvings)
    {
        texture ??= white;
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(pictures, (texture, halvings));
        if (!Unsafe.IsNullRef(ref known))
        {
            known.Drawn = frame;
            return known.Place.Uv(Height);
        }

        // Plain white is never let go.
        if (texture != white && !texture.HasPixels)
            return null;
        var picture = new Bitmap(texture.Width, texture.Height, texture.Pixels);
        for (var i = 0; i < halvings; i++)
            picture = picture.Halved();
        var place = Add(picture);
        pictures[(texture, halvings)] = new(place, default, frame);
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
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(glyphs, key);
        if (!Unsafe.IsNullRef(ref known))
        {
            known.Drawn = frame;
            return (known.Place.Uv(Height), known.Box);
        }

        var (place, box) = key.Paint() is var (picture, shape) ? (Add(picture), shape) : default;
        glyphs[key] = new(place, box, frame);
        return (place.Uv(Height), box);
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
        var found = Lowest(skyline, width);
        if (found is not { } spot || spot.Y + height > Height)
        {
            // Rather than grow, let go of what is no longer drawn, if there is any.
            if (HasLapsed() && Repack(onlyIfShorter: false))
                return Reserve(width, height);
            if (found is not { } last || last.Y + height > LargestHeight)
                return null;
        }

        var (index, y) = found.Value;
        if (y + height > Height)
        {
            Height = TallEnoughFor(y + height);
            Layout++;
        }

        return (Raise(skyline, index, width, y + height), y);
    }

    static int TallEnoughFor(int rows) => (rows + GrowthRows - 1) / GrowthRows * GrowthRows;

    bool HasLapsed()
    {
        foreach (var held in pictures.Values)
        {
            if (!held.Lingers(frame))
                return true;
        }

        foreach (var held in glyphs.Values)
        {
            if (!held.Lingers(frame))
                return true;
        }

        return false;
    }

    // Once between the renderer's visits, since a second packing would move what the first has yet to move.
    bool Repack(bool onlyIfShorter)
    {
        if (Repacked)
            return false;
        var kept = new List<(object Key, Held Held)>();
        foreach (var (key, held) in pictures)
        {
            if (held.Lingers(frame))
                kept.Add((key, held));
        }

        foreach (var (key, held) in glyphs)
        {
            if (held.Lingers(frame))
                kept.Add((key, held));
        }

        // Tallest first packs tightest.
        kept.Sort(static (a, b) => (b.Held.Place.Height, b.Held.Place.Width).CompareTo((a.Held.Place.Height, a.Held.Place.Width)));
        var (line, height) = (new List<(int X, int Width, int Y)>(), FirstHeight);
        var places = new Place[kept.Count];
        for (var i = 0; i < kept.Count; i++)
        {
            var place = kept[i].Held.Place;
            if (place.Width == 0)
                continue;
            if (Lowest(line, place.Width + 2) is not { } spot || spot.Y + place.Height + 2 > LargestHeight)
                return false;
            height = Math.Max(height, TallEnoughFor(spot.Y + place.Height + 2));
            places[i] = place with { X = Raise(line, spot.Index, place.Width + 2, spot.Y + place.Height + 2) + 1, Y = spot.Y + 1 };
        }

        if (onlyIfShorter && height >= Height)
            return false;

        // What is still to be uploaded goes straight to its new place; the rest is copied from the old texture.
        var waiting = new Dictionary<(int, int), AtlasUpload>();
        foreach (var upload in Uploads)
            waiting[(upload.X, upload.Y)] = upload;
        Uploads.Clear();
        pictures.Clear();
        glyphs.Clear();
        for (var i = 0; i < kept.Count; i++)
        {
            var ((key, held), to) = (kept[i], places[i]);
            var from = held.Place;
            if (from.Width > 0 && waiting.TryGetValue((from.X - 1, from.Y - 1), out var upload))
                Uploads.Add(upload with { X = to.X - 1, Y = to.Y - 1 });
            else if (from.Width > 0)
                Moves.Add(new(from.X - 1, from.Y - 1, to.X - 1, to.Y - 1, from.Width + 2, from.Height + 2));
            if (key is GlyphKey glyph)
                glyphs[glyph] = held with { Place = to };
            else
                pictures[((PixelTexture, int))key] = held with { Place = to };
        }

        (skyline, Height, Repacked) = (line, height, true);
        Layout++;
        return true;
    }

    // Where a picture's top would come lowest, on the skyline of those before it, so that pictures of any mix of sizes pack
    // tightly and the atlas grows only when it must.
    static (int Index, int Y)? Lowest(List<(int X, int Width, int Y)> line, int width)
    {
        if (line.Count == 0)
            line.Add((0, Width, 0));
        var (best, bestY) = (-1, int.MaxValue);
        for (var i = 0; i < line.Count && line[i].X + width <= Width; i++)
        {
            var y = 0;
            for (var j = i; j < line.Count && line[j].X < line[i].X + width; j++)
                y = Math.Max(y, line[j].Y);
            if (y < bestY)
                (best, bestY) = (i, y);
        }

        return best < 0 ? null : (best, bestY);
    }

    // The segments that the picture covers give way to one at its top; one that it covers only partly keeps the rest.
    static int Raise(List<(int X, int Width, int Y)> line, int first, int width, int top)
    {
        var x = line[first].X;
        var end = x + width;
        var last = first;
        while (last < line.Count && line[last].X + line[last].Width <= end)
            last++;
        if (last < line.Count && line[last].X < end)
            line[last] = (end, line[last].X + line[last].Width - end, line[last].Y);
        line.RemoveRange(first, last - first);
        line.Insert(first, (x, width, top));
        // Neighbours at the same height become one.
        var i = Math.Max(first - 1, 0);
        while (i < Math.Min(first + 1, line.Count - 1))
        {
            if (line[i].Y == line[i + 1].Y)
            {
                line[i] = (line[i].X, line[i].Width + line[i + 1].Width, line[i].Y);
                line.RemoveAt(i + 1);
            }
            else
            {
                i++;
            }
        }

        return x;
    }

    /// <param name="Box">A letter's, in pixels from its origin.</param>
    /// <param name="Drawn">The frame in which it was last drawn.</param>
    record struct Held(Place Place, Rect Box, int Drawn)
    {
        public readonly bool Lingers(int frame) => frame - Drawn < Lingering;
    }

    /// <summary>Where a picture lies, in pixels, without its padding.</summary>
    readonly record struct Place(int X, int Y, int Width, int Height)
    {
        public long PaddedArea => Width == 0 ? 0 : (Width + 2L) * (Height + 2);

        // The rectangle runs from the picture's bottom row to its top one, so its height is negative.
        public Rect Uv(int atlasHeight) => new(
            (float)X / Atlas.Width, (float)(Y + Height) / atlasHeight, (float)Width / Atlas.Width, (float)-Height / atlasHeight);
    }
}
