/*
 * Writes short pieces of music as note and drum strings, laid on a track at a fixed time per step.
 * Every loop is 32 steps long, and its melodies and patterns are 2, 4, 8, 16 or 32 steps, so that
 * they come out even at the seam. SoundBank makes the clips, and a composing method runs when its
 * clip is rendered.
 */
using Wishnook.Content.Sounds.Kit;
using static Jorn.Audio.AudioClipID;
using static Wishnook.Content.Sounds.Kit.Foley;
using static Wishnook.Content.Sounds.Kit.Instruments;

namespace Wishnook.Content.Sounds;

/// <summary>What the music room plays. It shares the theme's key, since both are heard at once.</summary>
static class ShowSounds
{
    /// <summary>
    /// The step sets both the tempo and the loop's length: 32 steps of 0.24 s last 7.68 s.
    /// </summary>
    const float GuitarStep = 0.24f;
    const float RapStep = 0.155f;
    const float DanceStep = 0.24f;

    /// <summary>
    /// One kept instance, since SoundBank reads it twice, for the clip and for its listing.
    /// </summary>
    public static Sound BoomBox { get; } = new(32 * DanceStep, Dance) { Loops = true, Level = 0.95f, Room = 0.12f };

    /// <summary>
    /// TV_film is the one-shot here, timed in seconds: 16 notes of 0.12 s end at 1.92, where the
    /// whistle enters, and its 0.55 s lead to the thud at 2.47.
    /// </summary>
    public static Dictionary<AudioClipID, Sound> All => new()
    {
        [cats_guitar_no_meow] = new(32 * GuitarStep, Strum) { Loops = true, Level = 0.85f, Room = 0.18f },
        [cats_guitar] = new(32 * GuitarStep, SingAlong) { Loops = true, Level = 0.95f, Room = 0.18f },
        [cat_beatbox] = new(32 * RapStep, Beatbox) { Loops = true, Level = 0.95f },
        [TV_film] = new(4, Cartoon) { Level = 0.85f, Room = 0.15f },
    };

    static void Strum(Track track)
    {
        // Four chords of eight steps each fill the 32 steps.
        var chords = Chords.Of("C Am F G");
        track.Play(Pluck, Score.Figure("0+2+3+4+5 . 2+3+4+5 5+4+3 . 5+4+3 1+2+3+4 5+4+3", chords), GuitarStep, peak: 0.3f);
        track.Drum(_ => Block(190), "..X...X.", GuitarStep, 0.2f);
    }

    static void SingAlong(Track track)
    {
        // The backing is the same as in cats_guitar_no_meow, so a change to Strum alters both
        // loops, and the melody's bars must keep to its chords.
        Strum(track);
        track.Play(Sing, "E5 . G5 . G5 . . - | A5 . E5 . C5 . . - | F5 . A5 . A5 . . - | G5 . D5 D5 G5 . . -", GuitarStep, peak: 0.6f);
    }

    static void Beatbox(Track track) => track
        .Drum(_ => Kick().With(Call(0.16f, [150, 85], Oh, Oo), 0.5f), "X.....X...X..x..", RapStep)
        .Drum(seed => Hiss(0.16f, 2400, seed).Decaying(), "....X.......X...", RapStep, 0.9f)
        .Drum(Shaker, "..X..x..X.x...Xx", RapStep, 0.35f)
        .Play(Sing, "- - - - - - - C5 - C5 - - - - G4 - | - - - - - - - C5 - E5 - - D5 C5 A4 -", RapStep, peak: 0.4f);

    static void Dance(Track track)
    {
        var chords = Chords.Of("Am F C G");
        // The kick falls on every second step, 0.48 s apart. The shaker runs at half steps, so its
        // four marks last as long as two of the kick's.
        track.Drum(_ => Kick(), "X.", DanceStep).Drum(Snare, "..X.", DanceStep, 0.5f).Drum(Shaker, "x.Xx", DanceStep / 2, 0.22f);
        track.Play(Bass, Score.Figure("0 2 0 2 0 2 1 2", chords), DanceStep, peak: 0.5f);
        track.Play(Horn, Score.Figure("- 3+4+5 - - 3+4+5 - - 3+4+5", chords), DanceStep, peak: 0.11f);
        track.Play(Beep, "A5 - A5 C6 - A5 G5 E5 | F5 - A5 - C6 . A5 - | G5 - G5 C6 - E6 D6 C6 | D6 - B5 - G5 . - -", DanceStep, peak: 0.2f);
    }

    // A chase, a fall and a bow.
    static void Cartoon(Track track) => track
        .Play(Marimba, "C5 E5 G5 E5 A5 G5 E5 G5 F5 A5 C6 A5 B5 A5 G5 B5", 0.12f, peak: 0.7f)
        .Play(Horn, "C3 - G3+E4 - C3 - G3+E4 - F3 - A3+F4 - G3 - B3+F4 -", 0.12f, peak: 0.25f)
        .Add(1.92f, Whistle(0.55f, 1570, 1300, 520), 0.4f)
        .Add(2.47f, Thud(120), 0.8f)
        .Add(2.5f, Boing(0.45f, 180, 330), 0.6f)
        .Play(Horn, "G4+B4 - E4+G4+C5 . . . .", 0.1f, at: 3, peak: 0.3f);
}
