using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wishnook.Playtest.Shots;

/// <summary>A picture made small. It is written with few enough shades that its copy in the repository stays small too.</summary>
public sealed class SmallPicture(int width, int height, byte[] rgb)
{
    public const int Width = 320;

    /// <summary>How far a channel may be moved by writing it with 32 levels: a difference within it is none.</summary>
    public const int Rounding = 4;

    // Five bits a channel take half the room of eight.
    const int Levels = 31;

    public int PixelWidth => width;
    public int PixelHeight => height;

    /// <summary>Red, green and blue of each pixel, row by row.</summary>
    public byte[] Rgb => rgb;

    /// <summary>Each small pixel is the mean of the area of the full picture that it covers.</summary>
    public static SmallPicture Of(int fullWidth, int fullHeight, ReadOnlySpan<byte> rgba)
    {
        var height = Math.Max(1, (int)MathF.Round(fullHeight * (float)Width / fullWidth));
        var across = new float[height * fullWidth * 3];
        var rows = Spans(fullHeight, height);
        for (var y = 0; y < height; y++)
            foreach (var (row, weight) in rows[y])
                for (var x = 0; x < fullWidth; x++)
                    for (var channel = 0; channel < 3; channel++)
                        across[(y * fullWidth + x) * 3 + channel] += rgba[(row * fullWidth + x) * 4 + channel] * weight;

        var result = new byte[Width * height * 3];
        var columns = Spans(fullWidth, Width);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < Width; x++)
                for (var channel = 0; channel < 3; channel++)
                {
                    var sum = 0f;
                    foreach (var (column, weight) in columns[x])
                        sum += across[(y * fullWidth + column) * 3 + channel] * weight;
                    result[(y * Width + x) * 3 + channel] = (byte)MathF.Round(Math.Clamp(sum, 0, 255));
                }

        return new(Width, height, result);
    }

    public static SmallPicture? Read(string path)
    {
#pragma warning disable RS0030 // File: the approved copies are files of the repository, not the game's
        if (!File.Exists(path))
            return null;
        using var codec = SKCodec.Create(path);
#pragma warning restore RS0030
        if (codec is null)
            return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (codec.GetPixels(info, out var rgba) != SKCodecResult.Success)
            return null;
        var rgb = new byte[info.Width * info.Height * 3];
        for (var pixel = 0; pixel < info.Width * info.Height; pixel++)
            rgba.AsSpan(pixel * 4, 3).CopyTo(rgb.AsSpan(pixel * 3));
        return new(info.Width, info.Height, rgb);
    }

    /// <summary>As it is written: each channel rounded to one of 32 levels.</summary>
    public SmallPicture Rounded() => new(width, height, [.. rgb.Select(Quantise)]);

    public void Write(string path)
    {
        var rgba = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            for (var channel = 0; channel < 3; channel++)
                rgba[pixel * 4 + channel] = Quantise(rgb[pixel * 3 + channel]);
            rgba[pixel * 4 + 3] = 255;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        using var pixels = bitmap.PeekPixels() ?? throw new InvalidOperationException("The picture has no pixels.");
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))
            ?? throw new IOException($"Could not encode {path}.");
#pragma warning disable RS0030 // File: the approved copies are files of the repository, not the game's
        File.WriteAllBytes(path, data.ToArray());
#pragma warning restore RS0030
    }

    static byte Quantise(byte value) => (byte)MathF.Round(MathF.Round(value * Levels / 255f) * 255 / Levels);

    /// <summary>For each of the small picture's rows (or columns), the full one's that it covers, with the share of each.</summary>
    static (int Index, float Weight)[][] Spans(int full, int small)
    {
        var scale = (double)full / small;
        return [.. Enumerable.Range(0, small).Select(at =>
        {
            var (start, end) = (at * scale, (at + 1) * scale);
            return Enumerable.Range((int)start, (int)Math.Ceiling(end) - (int)start).Where(index => index < full)
                .Select(index => (index, (float)((Math.Min(end, index + 1) - Math.Max(start, index)) / scale)))
                .ToArray();
        })];
    }
}

/// <summary>
/// How far a small picture is from its approved copy, cell by cell: a cell's difference is the mean, over its pixels, of the
/// largest difference among their channels beyond the copy's rounding, so that a shift of a pixel or a shade is lost in the
/// mean, and a thing that is gone, added or turned shows.
/// </summary>
public sealed class Likeness
{
    public const int Cell = 8;

    /// <summary>
    /// Just above the most that a run on a loaded machine, or with the software renderer's vectors narrowed, moved any cell of any
    /// picture from a quiet run's, 0.2; a digit changed in the smallest text moves its cells by 10 or more.
    /// </summary>
    public const float Tolerance = 2;

    /// <summary>
    /// What an approval leaves as it was: no more than runs themselves differ by, so that the copies it keeps stay close to what is
    /// drawn, and a slip later meets the whole tolerance rather than what an earlier change left of it.
    /// </summary>
    public const float Unchanged = 0.5f;

    readonly float[] cells;
    readonly int columns, rows;

    public Likeness(SmallPicture picture, SmallPicture approved)
    {
        if ((picture.PixelWidth, picture.PixelHeight) != (approved.PixelWidth, approved.PixelHeight))
            throw new ArgumentException("The pictures differ in size.", nameof(approved));
        (columns, rows) = ((picture.PixelWidth + Cell - 1) / Cell, (picture.PixelHeight + Cell - 1) / Cell);
        cells = new float[columns * rows];
        var counts = new int[cells.Length];
        for (var y = 0; y < picture.PixelHeight; y++)
            for (var x = 0; x < picture.PixelWidth; x++)
            {
                var at = (y * picture.PixelWidth + x) * 3;
                var cell = y / Cell * columns + x / Cell;
                cells[cell] += Apart(picture, approved, at);
                counts[cell]++;
            }

        for (var cell = 0; cell < cells.Length; cell++)
            cells[cell] /= counts[cell];
        (Picture, Approved) = (picture, approved);
    }

    public SmallPicture Picture { get; }
    public SmallPicture Approved { get; }

    /// <summary>The difference of the cell that differs most, in levels of 255.</summary>
    public float Most => cells.Max();

    public bool Passes => Most <= Tolerance;

    public bool IsUnchanged => Most <= Unchanged;

    /// <summary>The cells beyond the tolerance, as a box in the small picture's pixels, such as "x 40–87, y 16–31".</summary>
    public string Region
    {
        get
        {
            var beyond = Enumerable.Range(0, cells.Length).Where(cell => cells[cell] > Tolerance).ToList();
            if (beyond.Count == 0)
                return "nowhere";
            var (left, right) = (beyond.Min(cell => cell % columns) * Cell, (beyond.Max(cell => cell % columns) + 1) * Cell - 1);
            var (top, bottom) = (beyond.Min(cell => cell / columns) * Cell, (beyond.Max(cell => cell / columns) + 1) * Cell - 1);
            (right, bottom) = (Math.Min(right, Picture.PixelWidth - 1), Math.Min(bottom, Picture.PixelHeight - 1));
            return $"x {left}–{right}, y {top}–{bottom} of {Picture.PixelWidth}×{Picture.PixelHeight}, in {beyond.Count} of {cells.Length} cells";
        }
    }

    /// <summary>The new picture dimmed to grey, its differences in red, and the cells beyond the tolerance framed in yellow.</summary>
    public SmallPicture Difference()
    {
        var (width, height) = (Picture.PixelWidth, Picture.PixelHeight);
        var rgb = new byte[width * height * 3];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 3;
                var (grey, most) = (Picture.Rgb[at] + Picture.Rgb[at + 1] + Picture.Rgb[at + 2], Apart(Picture, Approved, at));

                var framed = cells[y / Cell * columns + x / Cell] > Tolerance && (x % Cell == 0 || y % Cell == 0);
                (rgb[at], rgb[at + 1], rgb[at + 2]) = framed
                    ? ((byte)255, (byte)220, (byte)0)
                    : ((byte)Math.Min(255, grey / 9 + most * 3), (byte)(grey / 9), (byte)(grey / 9));
            }

        return new(width, height, rgb);
    }

    static int Apart(SmallPicture picture, SmallPicture approved, int at)
    {
        var most = 0;
        for (var channel = 0; channel < 3; channel++)
            most = Math.Max(most, Math.Abs(picture.Rgb[at + channel] - approved.Rgb[at + channel]) - SmallPicture.Rounding);
        return most;
    }
}
