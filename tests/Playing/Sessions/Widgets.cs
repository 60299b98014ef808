namespace Wishnook.Playing;

/// <summary>Works the HUD and the windows as a player does, with the mouse.</summary>
public static class Widgets
{
    public static void Click(this HeadlessHost host, string path) =>
        host.Click((World.FindEntity(path) ?? throw new InvalidOperationException($"There is no {path}.")).Rect);

    /// <summary>Frees the cursor if need be, and waits until the widget can be used and nothing covers it.</summary>
    public static void Click(this HeadlessHost host, Component widget) => new Robot(host).Press(widget);

    /// <summary>The texts on show that are too large for their rectangles.</summary>
    public static IEnumerable<Label> CutOffLabels() =>
        World.FindAll<Label>().Where(label => label is { IsActive: true, Text.Length: > 0, Overflows: true });

    /// <summary>The texts on show on the screen that the window draws with letters too small to read.</summary>
    public static IEnumerable<Label> IllegibleLabels() => World.FindAll<Label>().Where(label =>
        label is { IsActive: true, Text.Length: > 0 } && label.Entity.WorldScale.Y > 0
        && label.Entity.GetInParents<Canvas>()?.Root.InWorld == false
        && label.FittedFontSize * label.Entity.WorldScale.Y * Screen.PixelsPerUnit < Screen.LegiblePixels - 0.01f);

    /// <summary>
    /// The texts on show that are still in the first language, where the current one has words of its own. What the player
    /// types is theirs.
    /// </summary>
    public static IEnumerable<Label> UntranslatedLabels()
    {
        var first = Translations.Languages[0].Code;
        var current = Translations.Languages.First(language => language.Name == Translations.CurrentLanguage).Code;
        if (current == first)
            return [];
        var stale = Runtime.Current.Game.Glossary.Terms.Values
            .Where(texts => texts.TryGetValue(first, out var text) && texts.GetValueOrDefault(current) is { } own && own != text)
            .Select(texts => texts[first])
            .ToHashSet();
        return World.FindAll<Label>().Where(label =>
            label is { IsActive: true, Text.Length: > 0 } && stale.Contains(label.Text) && label.Entity.GetInParents<TextField>() is null);
    }
}
