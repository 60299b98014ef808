/*
 * Declares attributes that only carry settings for classes, fields and properties. The one that
 * computes is the colour attribute: its text constructor goes through Parse, while the other takes
 * four channels as given.
 */
using System.Globalization;

namespace Module.General;

// Hints for tools that edit data. They have no effect on the running game.
[AttributeUsage(AttributeTargets.Class)]
public sealed class DefaultReferenceAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FindReferenceAttribute : Attribute;

/// <param name="type">The base class whose subclasses are offered.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InheritorTypeAttribute(Type type) : Attribute
{
    public Type type { get; } = type;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class NestedScriptableObjectFieldAttribute : Attribute
{
    public Type? Type { get; set; }
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class NestedScriptableObjectListAttribute : Attribute;

public enum TypeHighlighting { All, OnlyField }

[AttributeUsage(AttributeTargets.Field)]
public sealed class ColorHtmlPropertyAttribute : Attribute
{
    /// <param name="html">"#RRGGBB", "#RRGGBBAA" or a colour's name; anything else is clear.</param>
    public ColorHtmlPropertyAttribute(string html, TypeHighlighting highlighting) =>
        (Color, TypeHighlighting) = (Parse(html), highlighting);

    public ColorHtmlPropertyAttribute(float r, float g, float b, float a, TypeHighlighting highlighting) =>
        (Color, TypeHighlighting) = (new(r, g, b, a), highlighting);

    public Color Color { get; }
    public TypeHighlighting TypeHighlighting { get; }

    static Color Parse(string html)
    {
        // Six digits are padded with an opaque alpha: "#FF8000" becomes FF8000ff, of which the
        // upper 24 bits are the colour and the low byte, 255 / 255, is alpha 1. Eight digits bring
        // their own alpha.
        if (html is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.HexNumber, null, out var rgba))
            return Color.Hex((int)(rgba >> 8), (rgba & 255) / 255f);
        // Digits that fail to parse end up here too. FromName does not throw on an unknown name
        // but gives ARGB 0, hence alpha 0.
        var named = System.Drawing.Color.FromName(html);
        return Color.Hex(named.ToArgb(), named.A / 255f);
    }
}
