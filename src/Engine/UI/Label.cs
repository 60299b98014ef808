namespace Wishnook.Engine.UI;

/// <summary>Text in a rectangle. Rich text knows the tags b, i and color=#RRGGBB.</summary>
public sealed class Label : Graphic, ILayoutSource
{
    [Transient] TextBlock? block;
    [Transient] Vector2? setFor;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 24;
    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.Bold;
    /// <summary>Every letter is as wide as the next, so that blanks line text up in columns.</summary>
    public bool FixedPitch { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Above zero, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    /// <summary>Switch it off for anything that the player typed.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Draws the outline once more, moved by this.</summary>
    public Vector2 ShadowOffset { get; set; }

    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>At its present width.</summary>
    public float PreferredHeight => Measure(Wrap ? Rect.Width : float.PositiveInfinity).Y;

    /// <summary>The size that it is drawn at, after shrinking.</summary>
    public float FittedFontSize => Typeset().FontSize;

    /// <summary>It sticks out of its rectangle or breaks a word, even after shrinking.</summary>
    public bool Overflows => !Typeset().Fits(Rect.Size);

    public float Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal TextBlock Typeset()
    {
        if (setFor == Rect.Size)
            return block!;
        var (text, room) = (Parse(), Rect.Size);
        var size = FontSize;
        text.Break(size, Wrap ? room.X : float.PositiveInfinity);
        while (MinFontSize > 0 && size > MinFontSize && !text.Fits(room))
            text.Break(size = MathF.Max(size - 1, MinFontSize), Wrap ? room.X : float.PositiveInfinity);
        setFor = room;
        return text;
    }

    protected internal override void Draw(Painter painter)
    {
        var (text, area) = (Typeset(), Rect.Area);
        if (OutlineWidth > 0 && ShadowOffset != Vector2.Zero)
            DrawLetters(painter, text, area with { X = area.X + ShadowOffset.X, Y = area.Y + ShadowOffset.Y }, OutlineWidth);
        if (OutlineWidth > 0)
            DrawLetters(painter, text, area, OutlineWidth);
        DrawLetters(painter, text, area, outline: 0);
    }

    void DrawLetters(Painter painter, TextBlock text, Rect area, float outline)
    {
        for (var row = 0; row < text.Lines.Count; row++)
        {
            var (line, origin) = (text.Lines[row], text.Origin(row, area, Alignment));
            for (var i = line.Start; i < line.End; i++)
            {
                var (letter, place) = (text.Letters[i], origin + new Vector2(text.Offset(line, i), 0));
                var color = outline > 0 ? OutlineColor : letter.Color ?? Color.WithAlpha(1);
                painter.Letter(letter, place, text.FontSize, outline, color.WithAlpha(color.A * Alpha));
            }
        }
    }

    Vector2 Measure(float width)
    {
        var text = Parse();
        text.Break(FontSize, width);
        setFor = null;
        return Vector2.Round(text.Size, MidpointRounding.ToPositiveInfinity);
    }

    TextBlock Parse()
    {
        block ??= new();
        block.Read(Text, Weight, RichText, FixedPitch);
        return block;
    }

    void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        setFor = null;
        Entity?.RectIfAny?.InvalidateLayout();
    }
}
