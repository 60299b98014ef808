using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Wishnook.Engine.UI;

public enum FontWeight { Medium, Bold }

/// <summary>One weight of the game's typeface. Measures are shares of the font size. It serves all threads.</summary>
public sealed class Typeface : IDisposable
{
    internal const float LineHeight = 1.2f;
    internal const float CapitalHeight = 0.727f;

    const float MeasuringSize = 512;

    static readonly Lazy<Typeface> medium = new(() => new("Inter-Medium.ttf"));
    static readonly Lazy<Typeface> bold = new(() => new("Inter-Bold.ttf"));

    readonly ConcurrentDictionary<int, (ushort Glyph, float Advance)> glyphs = new();
    readonly ConcurrentDictionary<(int, int), float> kerning = new();
    readonly Lock gate = new();
    readonly SKFont font;
    readonly SKShaper shaper;

    Typeface(string file)
    {
        Skia = SKTypeface.FromData(SKData.CreateCopy(FontPackage.Read(file)));
        font = new(Skia, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        shaper = new(Skia);
    }

    /// <summary>For painting words into a sprite.</summary>
    public SKTypeface Skia { get; }

    public static Typeface Of(FontWeight weight) => (weight == FontWeight.Bold ? bold : medium).Value;

    /// <summary>Frees the faces when disposed. The process holds it until the last word has been drawn.</summary>
    public static IDisposable Lifetime { get; } = new Faces();

    public void Dispose()
    {
        lock (gate)
        {
            shaper.Dispose();
            font.Dispose();
            Skia.Dispose();
        }
    }

    sealed class Faces : IDisposable
    {
        public void Dispose()
        {
            foreach (var face in (ReadOnlySpan<Lazy<Typeface>>)[medium, bold])
                if (face.IsValueCreated)
                    face.Value.Dispose();
        }
    }

    internal (ushort Glyph, float Advance) Look(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, face) =>
    {
        lock (face.gate)
        {
            var glyph = face.font.GetGlyph(code);
            return (glyph, face.font.MeasureText([glyph]) / MeasuringSize);
        }
    }, this);

    /// <summary>What to add to the first letter's advance when the second follows it.</summary>
    internal float Kerning(int first, int second) => kerning.GetOrAdd((first, second), static (pair, face) =>
    {
        var (glyph, advance) = face.Look(pair.Item1);
        lock (face.gate)
        {
            var shaped = face.shaper.Shape(char.ConvertFromUtf32(pair.Item1) + char.ConvertFromUtf32(pair.Item2), face.font);
            return shaped.Codepoints is [var left, _] && left == glyph ? shaped.Points[1].X / MeasuringSize - advance : 0;
        }
    }, this);
}
