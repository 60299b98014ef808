using System.Globalization;
using System.Numerics;
using System.Text;

namespace Wishnook.Game.Tests.Sounds;

/// <summary>
/// How a clip sounds, coarsely: its length, and its level in each third of an octave for each slice of its time, in whole
/// decibels under full scale. Small enough to keep in the repository, fine enough that a note a semitone off shows.
/// </summary>
sealed class Fingerprint(int sampleCount, int[,] levels, int floor = Fingerprint.Floor)
{
    /// <summary>Quieter than this counts as silence, far above what rounding to the speaker's 16 bits leaves.</summary>
    public const int Floor = 80;

    /// <summary>A run's own noise moves a level by at most the rounding of its last decibel.</summary>
    public const int Tolerance = 1;

    /// <summary>The most that the cells heard, or those of one band, may move together: no run's own noise comes near.</summary>
    public const double MeanTolerance = 0.4;

    // Fewer cells than this are too few for their mean to say more than each cell does.
    const int MeanOf = 8;

    const int Rate = AudioClip.SampleRate;
    const int Window = 2048;
    const int Hop = Window / 2;
    const int FewestSlices = 32;

    // A long clip is cut finer, so that one changed note is not averaged away.
    const float LongestSlice = 1 / 3f;

    // Thirds of an octave from 80 Hz, the lowest bass, to 16 kHz.
    static readonly float[] Centres = [.. Enumerable.Range(-1, 26).Select(k => 80 * MathF.Pow(2, k / 3f))];
    static readonly double[] Hann = [.. Enumerable.Range(0, Window).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / Window))];

    // A full-scale sine in the middle of a band comes to 0 dB.
    static readonly double FullScale = Window * Hann.Sum(w => w * w) / 4;

    public static int Bands => Centres.Length - 2;

    public int SampleCount => sampleCount;
    public int Slices => levels.GetLength(0);
    int BandsHeld => levels.GetLength(1);
    int FloorHeld => floor;

    /// <summary>Decibels under full scale, from 0 to <see cref="Floor"/>.</summary>
    public int this[int slice, int band] => levels[slice, band];

    public static float BandHertz(int band) => Centres[band + 1];

    public static Fingerprint Of(float[] samples, bool loops)
    {
        var slices = Math.Max(FewestSlices, (int)MathF.Ceiling(samples.Length / (LongestSlice * Rate)));
        var levels = new int[slices, Bands];
        var frame = new Complex[Window];
        var power = new double[Bands];
        for (var slice = 0; slice < slices; slice++)
        {
            var (start, end) = ((long)slice * samples.Length / slices, (long)(slice + 1) * samples.Length / slices);
            var frames = Math.Max(1, (int)Math.Ceiling((end - start) / (double)Hop));
            Array.Clear(power);
            for (var f = 0; f < frames; f++)
            {
                var centre = start + (end - start) * (2 * f + 1) / (2 * frames);
                for (var i = 0; i < Window; i++)
                {
                    var at = centre - Window / 2 + i;
                    // A loop's start is heard just after its end; a one-shot is silent either side.
                    var sample = loops ? samples[((at % samples.Length) + samples.Length) % samples.Length]
                        : at >= 0 && at < samples.Length ? samples[at] : 0;
                    frame[i] = sample * Hann[i];
                }

                Transform(frame);
                for (var band = 0; band < Bands; band++)
                    power[band] += BandPower(frame, band) / frames;
            }

            for (var band = 0; band < Bands; band++)
            {
                var decibels = -10 * Math.Log10(Math.Max(power[band] / FullScale, 1e-12));
                levels[slice, band] = (int)Math.Clamp(Math.Round(decibels), 0, Floor);
            }
        }

        return new(samples.Length, levels);
    }

    /// <summary>What a player would hear otherwise, the largest first; nothing when it is the same sound.</summary>
    public IEnumerable<string> Differences(Fingerprint approved)
    {
        if (approved.SampleCount != SampleCount)
        {
            yield return $"lasts {Seconds(SampleCount)} ({SampleCount} samples) where {Seconds(approved.SampleCount)} "
                + $"({approved.SampleCount}) was approved";
            yield break;
        }

        if (approved.Slices != Slices || approved.BandsHeld != Bands || approved.FloorHeld != floor)
        {
            yield return $"was approved in {approved.Slices} slices of {approved.BandsHeld} bands down to -{approved.FloorHeld} dB, "
                + $"not {Slices} of {Bands} down to -{floor} dB";
            yield break;
        }

        // The louder a cell, the more it is heard, so of cells that moved alike the loudest is named first.
        var cells = (from slice in Enumerable.Range(0, Slices)
                     from band in Enumerable.Range(0, Bands)
                     let louder = approved[slice, band] - this[slice, band]
                     where Math.Abs(louder) > Tolerance
                     orderby Math.Abs(louder) descending, Math.Min(approved[slice, band], this[slice, band]), slice, band
                     select (slice, band, louder)).ToList();
        if (cells.Count > 0)
        {
            var named = cells.Take(3).Select(cell => Cell(cell.slice, cell.band, cell.louder, approved));
            yield return $"{cells.Count} of its {Slices * Bands} slices and bands differ by over {Tolerance} dB; "
                + string.Join("; ", named);
            yield break;
        }

        // Each cell rounds on its own, so a change a little under a cell's tolerance shows only in the mean of the cells
        // that are heard: a level, or a filter that tilts the spectrum.
        var heard = (from slice in Enumerable.Range(0, Slices)
                     from band in Enumerable.Range(0, Bands)
                     where Math.Max(approved[slice, band], this[slice, band]) < Floor - 10
                     select (band, louder: approved[slice, band] - this[slice, band])).ToList();
        if (heard.Count > 0 && heard.Average(cell => cell.louder) is var shift && Math.Abs(shift) > MeanTolerance)
        {
            yield return $"is {(shift > 0 ? "louder" : "quieter")} throughout, by {Math.Abs(shift):F1} dB on average";
            yield break;
        }

        var tilted = from cell in heard
                     group cell.louder by cell.band into band
                     where band.Count() >= MeanOf
                     let mean = band.Average()
                     where Math.Abs(mean) > MeanTolerance
                     orderby Math.Abs(mean) descending
                     select $"{BandHertz(band.Key):F0} Hz {(mean > 0 ? "louder" : "quieter")} by {Math.Abs(mean):F1} dB";
        if (tilted.ToList() is { Count: > 0 } bands)
            yield return $"is otherwise coloured throughout, on average: {string.Join(", ", bands.Take(3))}";
    }

    string Cell(int slice, int band, int louder, Fingerprint approved) =>
        $"at {Seconds((long)slice * SampleCount / Slices)} (slice {slice + 1} of {Slices}), {BandHertz(band):F0} Hz "
        + $"{(louder > 0 ? "louder" : "quieter")} by {Math.Abs(louder)} dB, {Level(this[slice, band])} where "
        + $"{Level(approved[slice, band])} was approved";

    public string Text(string name)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{name}: {SampleCount} samples, {Slices} slices\n");
        text.Append(CultureInfo.InvariantCulture, $"dB under full scale ({Floor} and quieter is {Floor}); a row to a slice, from its start in ms\n");
        text.Append("Hz     ");
        for (var band = 0; band < Bands; band++)
            text.Append(CultureInfo.InvariantCulture, $"{Shorthand(BandHertz(band)),4}");
        text.Append('\n');
        for (var slice = 0; slice < Slices; slice++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{(long)slice * SampleCount / Slices * 1000 / Rate,7}");
            for (var band = 0; band < Bands; band++)
                text.Append(CultureInfo.InvariantCulture, $"{levels[slice, band],4}");
            text.Append('\n');
        }

        return text.ToString();
    }

    public static Fingerprint Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var count = int.Parse(lines[0].Split(' ')[1], CultureInfo.InvariantCulture);
        var floor = int.Parse(lines[1][(lines[1].IndexOf('(') + 1)..].Split(' ')[0], CultureInfo.InvariantCulture);
        var rows = lines[3..].Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1..]).ToArray();
        var levels = new int[rows.Length, rows.Length == 0 ? 0 : rows[0].Length];
        for (var slice = 0; slice < rows.Length; slice++)
        {
            for (var band = 0; band < levels.GetLength(1); band++)
                levels[slice, band] = int.Parse(rows[slice][band], CultureInfo.InvariantCulture);
        }

        return new(count, levels, floor);
    }

    static string Seconds(long samples) => $"{samples / (double)Rate:F3} s";

    static string Level(int under) => under >= Floor ? "silent" : $"-{under} dB";

    static string Shorthand(float hertz) => hertz switch
    {
        < 1000 => $"{hertz:F0}",
        < 10000 => $"{(int)(hertz / 1000)}k{(int)(hertz / 100 % 10)}",
        _ => $"{hertz / 1000:F0}k",
    };

    /// <summary>The power that falls in a band, weighed from nothing at its neighbours' middles to all at its own.</summary>
    static double BandPower(Complex[] spectrum, int band)
    {
        var (low, middle, high) = (Centres[band], Centres[band + 1], Centres[band + 2]);
        var sum = 0.0;
        for (var bin = (int)(low * Window / Rate) + 1; bin <= (int)(high * Window / Rate) && bin < Window / 2; bin++)
        {
            var hertz = (float)bin * Rate / Window;
            var weight = hertz < middle ? (hertz - low) / (middle - low) : (high - hertz) / (high - middle);
            sum += Math.Max(0, weight) * spectrum[bin].Magnitude * spectrum[bin].Magnitude;
        }

        return sum;
    }

    /// <summary>The discrete Fourier transform, in place; the length is a power of two.</summary>
    static void Transform(Complex[] values)
    {
        var n = values.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var i = 0; i < n; i += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (values[i + k], values[i + k + length / 2] * w);
                    (values[i + k], values[i + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
