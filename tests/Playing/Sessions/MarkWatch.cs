namespace Wishnook.Playing;

/// <summary>
/// Notes each frame in which a mark in the world, a pin or a bubble, lies on a part of the HUD: it would hide a control or be
/// hidden by one. Frames in a row make one line. One game runs at a time, so the notes are shared.
/// </summary>
public static class MarkWatch
{
    static readonly List<string> unreported = [];
    static readonly Dictionary<(string Mark, string Piece), (int First, int Last)> open = [];

    /// <summary>For the commands that report marks; a search of the scene in every frame would slow the others.</summary>
    public static bool IsOn { get; set; }

    /// <summary>Watches the game while <see cref="IsOn"/>.</summary>
    public static void Join(HeadlessHost host)
    {
        if (IsOn)
            host.Stepped += Look;
    }

    /// <summary>What has been seen since the last call, which it forgets.</summary>
    public static List<string> TakeFaults()
    {
        Close(int.MaxValue);
        List<string> faults = [.. unreported];
        unreported.Clear();
        return faults;
    }

    /// <summary>The marks on show, each with its name and where it is drawn.</summary>
    public static IEnumerable<(string Name, Rect Area)> Marks()
    {
        foreach (var pin in World.FindAll<WorldToCanvas>())
        {
            if (pin.IsActive && pin.back.Alpha > 0)
                yield return ($"the pin on {pin.target?.Name ?? "nothing"}", pin.back.Rect.ScreenArea);
        }

        if (Camera.Main is not { } camera)
            yield break;
        foreach (var bubble in World.FindAll<Billboard>())
        {
            if (bubble.IsActive && (bubble.Get<UiGroup>()?.Alpha ?? 1) > 0)
                yield return ($"the {bubble.Entity.Name.ToLowerInvariant()} of {bubble.target?.Name ?? "nothing"}", bubble.ScreenArea(camera));
        }
    }

    static void Look()
    {
        var frame = Time.Frame;
        foreach (var (mark, area) in Marks())
        {
            if (HudLayout.Under(area) is { } piece)
                open[(mark, piece.Name)] = open.TryGetValue((mark, piece.Name), out var seen) ? seen with { Last = frame } : (frame, frame);
        }

        Close(frame);
    }

    static void Close(int frame)
    {
        foreach (var (pair, frames) in open.Where(entry => entry.Value.Last < frame).ToList())
        {
            var when = frames.First == frames.Last ? $"frame {frames.First}" : $"frames {frames.First}-{frames.Last}";
            unreported.Add($"{when}: {pair.Mark} is on the HUD's {pair.Piece}");
            open.Remove(pair);
        }
    }
}
