namespace Wishnook.Content.Sounds.Kit;

/// <summary>One note of a given pitch, held for a given time.</summary>
public delegate float[] Instrument(float hertz, float seconds);

/// <summary>
/// Writes music onto a track, one word to a step: a note such as "C5" or "F#4", a chord such as "C4+E4+G4",
/// "." to hold on, "-" for a rest. A "|" only marks the bar for the reader.
/// </summary>
public static class Score
{
    const string Scale = "C D EF G A B";
    const float StrumSeconds = 0.012f;

    public static float Hertz(string note)
    {
        var semitone = Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        const int concertA = 57;
        return 440 * MathF.Pow(2, (semitone - concertA) / 12f);
    }

    /// <param name="step">Seconds to a word.</param>
    public static Track Play(
        this Track track, Instrument instrument, string notes, float step, float at = 0, float peak = 1, int octave = 0)
    {
        var words = notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var played = new Dictionary<(string, int), Part>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == ".").Count();
            // No player strikes twice alike.
            var strength = peak * track.Between(0.82f, 1);
            foreach (var (order, note) in words[i].Split('+').Index())
            {
                if (!played.TryGetValue((note, steps), out var signal))
                {
                    var (hertz, seconds) = (Hertz(note) * MathF.Pow(2, octave), steps * step);
                    played[(note, steps)] = signal = new(() => Normalised(instrument(hertz, seconds)));
                }

                track.Mix(at + i * step + order * StrumSeconds, signal, strength);
            }
        }

        return track;
    }

    /// <summary>One letter to a step, repeated to the end of the track: "X" is a hit, "x" a soft one.</summary>
    /// <param name="hit">Makes a hit from a seed; each is its own, a little higher or lower, as no drummer hits twice alike.</param>
    public static Track Drum(this Track track, Func<int, float[]> hit, string pattern, float step, float peak = 1)
    {
        for (var i = 0; i < MathF.Round(track.Seconds / step); i++)
        {
            if (pattern[i % pattern.Length] is var letter and ('X' or 'x'))
            {
                var (seed, speed) = (i, track.Between(0.985f, 1.015f));
                var played = new Part(() => Normalised(hit(seed).Resampled(speed)));
                track.Mix(i * step, played, peak * (letter == 'X' ? 1 : 0.5f) * track.Between(0.85f, 1));
            }
        }

        return track;
    }

    /// <summary>Writes out an accompaniment: the figure once for each chord, its digits standing for that chord's notes.</summary>
    public static string Figure(string figure, IEnumerable<string[]> chords) => string.Join(
        " | ", chords.Select(chord => string.Concat(figure.Select(letter => char.IsDigit(letter) ? chord[letter - '0'] : $"{letter}"))));

    static float[] Normalised(float[] signal)
    {
        var gain = 1 / signal.Faded(0.002f, 0.01f).Peak;
        return signal.Shaped(_ => gain);
    }
}
