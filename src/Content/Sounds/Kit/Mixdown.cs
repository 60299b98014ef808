namespace Wishnook.Content.Sounds.Kit;

/// <summary>A signal on a track, made when it is first needed; one part may be struck many times.</summary>
sealed class Part(Func<float[]> make)
{
    /// <summary>Known once it has been made.</summary>
    public int? Length { get; private set; }

    public float[] Make()
    {
        var signal = make();
        Length = signal.Length;
        return signal;
    }
}

/// <summary>
/// Lays a track's strikes down a piece at a time, keeping each part's signal only while it sounds, so that a long track is
/// never held whole. Each sample adds up its strikes in the order they were laid, as a tape would, so that any piece comes
/// out the same however it is cut.
/// </summary>
sealed class Mixdown(Track track)
{
    readonly Dictionary<Part, float[]> sounding = [];
    readonly HashSet<Part> heard = [];

    /// <summary>What the signals of the parts sounding now take.</summary>
    public long HeldBytes => sounding.Values.Sum(signal => (long)signal.Length * sizeof(float));

    /// <summary>Makes every part once, so that pieces can be laid without making those that do not reach them.</summary>
    public static void Measure(Track track)
    {
        foreach (var (_, part, _) in track.Strikes)
        {
            if (part.Length is null)
                part.Make();
        }
    }

    /// <summary>Adds the strikes heard from <paramref name="from"/> on into the piece, which must not run past the end.</summary>
    public void Read(int from, Span<float> piece)
    {
        var length = track.Length;
        foreach (var (start, part, gain) in track.Strikes)
        {
            var signal = part.Length is null ? Signal(part) : null;
            var count = track.Loops ? part.Length!.Value : Math.Min(part.Length!.Value, length - start);
            // In a loop a strike may run past the end and come round to the start.
            for (var shift = 0; shift < start + count && track.Loops || shift == 0; shift += length)
            {
                var (first, last) = (Math.Max(from + shift, start), Math.Min(from + piece.Length + shift, start + count));
                if (first >= last)
                    continue;
                signal ??= Signal(part);
                for (var at = first; at < last; at++)
                    piece[at - shift - from] += signal[at - start] * gain;
            }
        }

        // A part that was not heard in this piece is made again if it is struck later.
        foreach (var part in sounding.Keys.Where(part => !heard.Contains(part)).ToList())
            sounding.Remove(part);
        heard.Clear();
    }

    float[] Signal(Part part)
    {
        heard.Add(part);
        if (!sounding.TryGetValue(part, out var signal))
            sounding[part] = signal = part.Make();
        return signal;
    }
}
