using System.Globalization;

namespace Wishnook.Engine.UI;

/// <summary>The style that rich text's tags have set so far. Anything that is not a known tag is ordinary text.</summary>
internal sealed class Markup
{
    readonly Stack<Color> colors = new();

    public bool Bold { get; private set; }
    public bool Italic { get; private set; }
    public Color? Color => colors.TryPeek(out var color) ? color : null;

    public void Reset()
    {
        colors.Clear();
        Bold = Italic = false;
    }

    /// <summary>Applies the tag that the text starts with and returns its length, or 0 if there is none.</summary>
    public int Take(ReadOnlySpan<char> text) => text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]) ? end + 1 : 0;

    static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Graphics.Color.White,
        "black" => Graphics.Color.Black,
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 1, 0),
        "yellow" => new Color(1, 1, 0),
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var value) =>
            digits.Length == 6 ? Graphics.Color.Hex((int)value) : Graphics.Color.Hex((int)(value >> 8), (value & 255) / 255f),
        _ => null,
    };

    bool Apply(ReadOnlySpan<char> tag)
    {
        const string colorTag = "color=";
        if (tag is "b" or "/b")
            Bold = tag is "b";
        else if (tag is "i" or "/i")
            Italic = tag is "i";
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag.StartsWith(colorTag) && ParseColor(tag[colorTag.Length..]) is { } color)
            colors.Push(color);
        else
            return false;
        return true;
    }
}
