using static Wishnook.Content.Sounds.Kit.Waves;

namespace Wishnook.Content.Sounds.Kit;

/// <summary>Noises of things and throats, from which the effects are put together.</summary>
public static class Foley
{
    /// <summary>The mouth's first resonance for each vowel, to glide between.</summary>
    public const float Oo = 520, Oh = 800, Ah = 1250, Ee = 2300;

    static readonly float[] Throat = [.. Enumerable.Range(1, 14).Select(n => 1f / n)];

    // Whatever is made of noise takes a seed, so that repeats of it differ.
    public static float[] Thud(float hertz, float seconds = 0.22f, int seed = 1) => Tone(seconds, t => hertz * (1 + MathF.Exp(-10 * t)), 1, 0.35f, 0.1f)
        .With(Noise(seconds, seed).LowPass(700).Decaying(), 0.5f)
        .Decaying();

    public static float[] Pop(float from, float to, float seconds = 0.1f) => Tone(seconds, Glide(from, to, to), 1, 0.12f).Decaying();

    /// <summary>A bubble rises in pitch as it nears the surface.</summary>
    public static float[] Bubble(float hertz) => Tone(0.03f + 35 / hertz, t => hertz * (1 + 0.9f * t)).Decaying();

    public static float[] Whoosh(float seconds, float[] hertz, int seed = 1) =>
        Noise(seconds, seed).BandPass(Glide(hertz), 2.5f).LowPass(5000).Faded(seconds * 0.4f, seconds * 0.6f);

    public static float[] Hiss(float seconds, float hertz, int seed = 1) =>
        Noise(seconds, seed).BandPass(hertz, 1.6f).LowPass(8000).Faded(0.02f, seconds * 0.6f);

    public static float[] Splash(float seconds) =>
        Noise(seconds).BandPass(Glide(900, 2600, 1500), 0.9f).LowPass(6000).Decaying().Faded(0.02f, 0);

    public static float[] Crunch(int seed) => Noise(0.06f, seed).BandPass(1300 + seed % 7 * 260, 1.8f).LowPass(5000).Decaying();

    public static float[] Boing(float seconds, params float[] hertz) =>
        Tone(seconds, Glide(hertz).Wobble(seconds * 22, 0.07f), 1, 0.3f, 0.12f).Shaped(t => (1 - t) * (1 - t));

    public static float[] Whistle(float seconds, params float[] hertz) =>
        Tone(seconds, Glide(hertz).Wobble(seconds * 7, 0.012f), 1, 0.08f).Faded(0.04f, seconds * 0.3f);

    public static float[] Motor(float seconds, params float[] hertz) =>
        Tone(seconds, Glide(hertz), 1, 0.6f, 0.5f, 0.2f, 0.25f, 0.1f, 0.08f).Fluttering(31, 0.25f).Faded(seconds * 0.15f, seconds * 0.3f);

    public static float[] Creak(float seconds, params float[] hertz) =>
        Tone(seconds, Glide(hertz), Throat).BandPass(1100, 3).Fluttering(38, 0.6f).Faded(seconds * 0.3f, seconds * 0.4f);

    /// <summary>A small creature's voice: a gliding pitch, through a mouth that moves between vowels.</summary>
    public static float[] Call(float seconds, float[] hertz, params float[] vowels)
    {
        var pitch = Glide(hertz).Wobble(seconds * 6.5f, 0.012f);
        return Tone(seconds, pitch, Throat).BandPass(Glide(vowels), 2.5f)
            .With(Tone(seconds, pitch), 0.7f)
            .Faded(MathF.Min(0.04f, seconds / 4), MathF.Min(0.16f, seconds / 2));
    }

    public static float[] Growl(float seconds, params float[] hertz) => Call(seconds, hertz, Oh, Ah, Oh).Fluttering(34, 0.75f);

    public static float[] Purr(float seconds, float rumble, int seed = 1) => Tone(seconds, _ => rumble * 5, 1, 0.7f, 0.3f)
        .With(Noise(seconds, seed).LowPass(520), 1.2f)
        .Fluttering(rumble, 0.92f)
        .Faded(seconds * 0.3f, seconds * 0.4f);

    /// <summary>A pet singing, as an <see cref="Instrument"/>: it scoops up to each note.</summary>
    public static float[] Sing(float hertz, float seconds) => Call(seconds, [hertz * 0.9f, hertz, hertz, hertz, hertz, hertz], Ee, Ah, Oo);

    public static Track Bubbles(this Track track, float from, float to, int count, float hertz, float peak) =>
        track.Scatter(from, to, count, () => Bubble(hertz * track.Between(0.6f, 1.6f)), peak);

    /// <summary>Small hard things landing in a dish.</summary>
    public static Track Rattle(this Track track, float from, float to, int count, float peak = 1) =>
        track.Scatter(from, to, count, () => Instruments.Block(track.Between(1100, 2600)), peak);

    /// <summary>A glitter of high notes that suit any chord of the key.</summary>
    public static Track Sparkle(this Track track, float from, float to, float peak = 0.3f)
    {
        string[] notes = ["C7", "G6", "E7", "A6", "D7", "E6", "G7"];
        var next = 0;
        var count = (int)((to - from) * 16);
        return track.Scatter(from, to, count, () => Instruments.Chime(Score.Hertz(notes[next++ % notes.Length]), 0), peak);
    }
}
