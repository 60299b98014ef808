using System.Text;

namespace Wishnook.Engine.UI;

/// <param name="Start">How far along the unbroken text it stands, as a share of the font size.</param>
/// <param name="OwnWidth">The advance that its shape was drawn for.</param>
internal readonly record struct Letter(
    int Code, ushort Glyph, FontWeight Weight, bool Italic, Color? Color, float Start, float Advance, float OwnWidth);

internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text as letters, broken into lines at one size. It is reused, so that changing a text allocates nothing.</summary>
internal sealed class TextBlock
{
    const float Tolerance = 0.01f;
    const float Pitch = 0.6f;

    readonly Markup markup = new();
    bool brokeAWord;

    public List<Letter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, FontWeight weight, bool rich, bool fixedPitch)
    {
        Letters.Clear();
        markup.Reset();
        while (!text.IsEmpty)
        {
            var length = rich ? markup.Take(text) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value != '\r')
                    Add(rune.Value == '\t' ? ' ' : rune.Value, markup.Bold ? FontWeight.Bold : weight, fixedPitch);
            }

            text = text[length..];
        }
    }

    public void Break(float fontSize, float width)
    {
        Lines.Clear();
        (FontSize, Size, brokeAWord) = (fontSize, Vector2.Zero, false);
        var (start, lastGap) = (0, -1);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Code == '\n')
            {
                AddLine(start, i);
                start = i + 1;
            }
            else if (Letters[i].Code == ' ')
            {
                lastGap = i;
            }
            else if (i > start && Span(start, i + 1) > width + Tolerance)
            {
                var atGap = lastGap > start;
                brokeAWord |= !atGap;
                AddLine(start, atGap ? lastGap : i);
                start = i = atGap ? lastGap + 1 : i;
            }
        }

        AddLine(start, Letters.Count);
    }

    public bool Fits(Vector2 room) => !brokeAWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    /// <summary>Where a line's baseline starts. Capitals are centred in the line, which is what looks centred on a button.</summary>
    public Vector2 Origin(int row, Rect area, Vector2 alignment) =>
        area.Min + (area.Size - new Vector2(Lines[row].Width, Size.Y)) * alignment
        + new Vector2(0, Size.Y - ((row + 0.5f) * Typeface.LineHeight + Typeface.CapitalHeight / 2) * FontSize);

    /// <summary>From the start of the line to the letter, or to the line's end.</summary>
    public float Offset(TextLine line, int letter) =>
        letter < line.End ? (Letters[letter].Start - Letters[line.Start].Start) * FontSize : line.Width;

    float Span(int start, int end) =>
        end > start ? (Letters[end - 1].Start + Letters[end - 1].Advance - Letters[start].Start) * FontSize : 0;

    void AddLine(int start, int end)
    {
        Lines.Add(new(start, end, Span(start, end)));
        Size = new(MathF.Max(Size.X, Lines[^1].Width), Lines.Count * Typeface.LineHeight * FontSize);
    }

    void Add(int code, FontWeight weight, bool fixedPitch)
    {
        var face = Typeface.Of(weight);
        var (glyph, advance) = face.Look(code);
        var start = Letters is [.., var last] ? last.Start + last.Advance + (fixedPitch ? 0 : face.Kerning(last.Code, code)) : 0;
        Letters.Add(new(code, glyph, weight, markup.Italic, markup.Color, start, fixedPitch ? Pitch : advance, advance));
    }
}
