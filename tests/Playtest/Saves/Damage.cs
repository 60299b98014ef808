using System.Globalization;
using System.Text.RegularExpressions;

namespace Wishnook.Playtest.Saves;

/// <summary>One way to spoil a stored value.</summary>
sealed record Damage(string Name, Func<object, object> Spoil)
{
    public static readonly Damage[] All =
    [
        new("of the wrong type", value => value is string ? 7 : "seven"),
        new("garbage", value => value is string ? "{0}\"}]<b>\0\n\uFFFD" : float.NaN),
        new("negative", value => Extreme(value, -7, -7, DateTime.MinValue)),
        new("huge", value => Extreme(value, int.MaxValue, float.MaxValue, DateTime.MaxValue)),
    ];

    // Dates and records keep their form, so that the value gets past the parser.
    static object Extreme(object value, int whole, float real, DateTime date) => value switch
    {
        int => whole,
        float => real,
        string text when DateTime.TryParse(text, CultureInfo.InvariantCulture, out _) => date.ToString(CultureInfo.InvariantCulture),
        string text when text.StartsWith('{') => Regex.Replace(text, @"(?<=[:,\[])\d+(?=[,}\]])", $"{whole}"),
        _ => (object)$"{whole}",
    };
}
