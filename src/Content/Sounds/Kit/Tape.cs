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
/// Plays a loop's strikes round and round from a given point, laying each one down whole just before it is heard and
/// forgetting its signal at once, so that all it holds is what is still to be heard of the strikes before.
/// </summary>
sealed class Tape
{
    readonly Track track;
    readonly List<(int Start, Part Part, float Gain)> byStart;
    readonly float[] ahead;

    // Counted along the tape since the track's start, laps and all.
    long heard, lap;
    int next;

    /// <param name="from">Where on the track it starts.</param>
    public Tape(Track track, int from, int pieceLength)
    {
        this.track = track;
        // Each part is made once first, to learn how long it rings.
        foreach (var (_, part, _) in track.Strikes)
        {
            if (part.Length is null)
                part.Make();
        }

        // A strike past the end is heard as far into every lap.
        byStart = [.. track.Strikes.Select(strike => strike with { Start = strike.Start % track.Length })
            .OrderBy(strike => strike.Start)];
        ahead = new float[track.Strikes.Select(strike => strike.Part.Length!.Value).DefaultIfEmpty().Max() + pieceLength];
        heard = from;
        // What was struck before the start and rings on into it.
        var length = track.Length;
        foreach (var (start, part, gain) in byStart)
        {
            var count = part.Length!.Value;
            for (var strike = start + (long)length * ((from - start - count) / length - 1); strike < from; strike += length)
            {
                if (strike + count > from)
                    Lay(strike, part.Make(), gain);
            }
        }

        while (next < byStart.Count && byStart[next].Start < from)
            next++;
        if (next == byStart.Count)
            (next, lap) = (0, length);
    }

    public long HeldBytes => sizeof(float) * (long)ahead.Length;

    /// <summary>Adds the next samples into the piece, which may be no longer than the one it was made for.</summary>
    public void Read(Span<float> piece)
    {
        while (byStart.Count > 0 && lap + byStart[next].Start < heard + piece.Length)
        {
            var (start, part, gain) = byStart[next];
            Lay(lap + start, part.Make(), gain);
            if (++next == byStart.Count)
                (next, lap) = (0, lap + track.Length);
        }

        for (var i = 0; i < piece.Length; i++)
        {
            ref var sample = ref ahead[(heard + i) % ahead.Length];
            piece[i] += sample;
            sample = 0;
        }

        heard += piece.Length;
    }

    void Lay(long strike, float[] signal, float gain)
    {
        for (var at = Math.Max(strike, heard); at < strike + signal.Length; at++)
            ahead[at % ahead.Length] += signal[at - strike] * gain;
    }
}
