using System.Globalization;
using System.Text.RegularExpressions;

namespace Module.General;

public static partial class Extensions
{
    /// <summary>Never throws: a text with more or fewer placeholders than arguments comes back as it is.</summary>
    public static string SafeStringFormat(this string? text, params object?[] args)
    {
        if (text is null)
            return "";
        if (Placeholder().Count(text) != args.Length)
            return text;
        // In one pass, so that braces in an argument, such as a pet's name, are left alone.
        return Placeholder().Replace(text, found =>
            int.TryParse(found.ValueSpan[1..^1], out var index) && index < args.Length ? $"{args[index]}" : found.Value);
    }

    public static string Format(this string formatString, params object?[] args) => string.Format(CultureInfo.InvariantCulture, formatString, args);

    public static string CollectionToString(this IEnumerable collection) => $"[{string.Join(", ", collection.Cast<object?>())}]";

    public static void CopyToClipboard(this string str) => App.Clipboard = str;

    [GeneratedRegex(@"{\d{1,}}")]
    private static partial Regex Placeholder();
}
