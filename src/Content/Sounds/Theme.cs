/*
 * Composes the music as one loop of 5 verses of 64 steps, 102.4 s in all. Compose calls Arrange
 * for each verse, which lays bass, pad, plucked figure and melody from that verse's start, and
 * then puts the drums under the whole track. The notes are only noted as strikes here; since the
 * sound streams, a Tape makes them as they are played.
 */
using Wishnook.Content.Sounds.Kit;
using static Wishnook.Content.Sounds.Kit.Instruments;

namespace Wishnook.Content.Sounds;

/// <summary>The game's tune: five verses of eight bars, in eighth notes, each on other instruments so that it wears well.</summary>
static class Theme
{
    const float Step = 0.32f;
    const float VerseSeconds = 64 * Step;

    /// <summary>
    /// Five bars, or 40 steps; the three bars that Question and Answer each add make 64. Both must
    /// keep the same first five chords, C Am F G C, to fit it.
    /// </summary>
    const string Opening = "E4 . G4 . C5 . G4 E4 | A4 . . G4 E4 . - - | F4 . A4 . C5 . A4 F4 | G4 . . E4 D4 . - - | E4 . G4 . C5 . D5 E5 |";

    static readonly Verse Question = new(
        "C Am F G C Em Dm G", Opening + "B4 . . A4 G4 . E4 . | F4 . A4 G4 F4 . E4 F4 | D4 . . . - - G3 D4");

    /// <summary>
    /// Also the last verse, so its closing C4 D4 leads up to the E4 that starts the loop again.
    /// </summary>
    static readonly Verse Answer = new(
        "C Am F G C Am G C", Opening + "C5 . . B4 A4 . E4 . | G4 . A4 G4 D4 . E4 D4 | C4 . . . - - C4 D4");

    static readonly Verse Bridge = new(
        "F G Em Am F C Dm G",
        "A4 . . . C5 . A4 . | B4 . . . D5 . . . | G4 . . . B4 . G4 . | A4 . C5 . E5 . . . |"
        + "F5 . . E5 C5 . A4 . | G4 . . E4 G4 . C5 . | D5 . . C5 A4 . F4 . | G4 . . . . . - -");

    static readonly Verse Lull = new(
        "Am Em F C Dm Am F G",
        "E5 . - C5 - - A4 - | B4 . - G4 - - - - | C5 . - A4 - - F4 - | G4 . - E4 - - - - |"
        + "F4 . A4 . D5 . - - | E4 . A4 . C5 . - - | A4 . C5 . F5 . E5 . | D5 . - B4 - G4 - -");

    /// <summary>
    /// Streams needs Loops, or ToClip throws.
    /// </summary>
    public static Sound Music { get; } = new(5 * VerseSeconds, Compose) { Loops = true, Streams = true, Level = 0.6f, Room = 0.32f };

    static void Compose(Track track)
    {
        const string picking = "2 - 4 3 5 - 4 -";
        const string strumming = "- - 3+4+5 . - 2 3+4+5 .";
        Arrange(track, 0, Question, picking, (Marimba, 0.8f, 1));
        Arrange(track, 1, Answer, strumming, (Marimba, 0.8f, 0), (Bell, 0.3f, 1));
        Arrange(track, 2, Bridge, "2 3 4 5 4 3 4 3", (Flute, 0.36f, 0), (Chime, 0.12f, 1));
        Arrange(track, 3, Lull, "2+4 . . . 3+5 . . .", (Bell, 0.5f, 0));
        Arrange(track, 4, Answer, strumming, (Flute, 0.24f, 1), (Marimba, 0.6f, 0));
        track.Drum(Shaker, "..X...Xx", Step, 0.06f).Drum(_ => Block(620), "....X.......X..x", Step, 0.09f);
    }

    /// <summary>
    /// The number alone sets the time, so verse 2 starts at 40.96 s. All the leads play the same
    /// melody, each with its own peak and octave.
    /// </summary>
    static void Arrange(Track track, int number, Verse verse, string figure, params (Instrument Voice, float Peak, int Octave)[] leads)
    {
        var at = number * VerseSeconds;
        var chords = Chords.Of(verse.Harmony);
        track.Play(Bass, Score.Figure("0 . . - 1 . . -", chords), Step, at, 0.34f);
        track.Play(Pad, Score.Figure("2+3+4 . . . . . . .", chords), Step, at, 0.06f);
        track.Play(Pluck, Score.Figure(figure, chords), Step, at, 0.19f);
        foreach (var (voice, peak, octave) in leads)
            track.Play(voice, verse.Melody, Step, at, peak, octave);
    }

    /// <summary>
    /// Needs eight chords and 64 steps of melody, or the verse leaves a gap or runs into the next.
    /// </summary>
    sealed record Verse(string Harmony, string Melody);
}
