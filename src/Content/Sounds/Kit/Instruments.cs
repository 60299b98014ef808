/*
 * Makes single notes and drum hits as fresh signals, for Score to place on a track or for recipes
 * to add directly. Those taking hertz and seconds fit the Instrument delegate and can be handed to
 * Play by name. Struck ones add up modes, each a multiple of the pitch, a strength and a ringing
 * time; held ones shape a Tone, and most run slightly past the note to leave room for their fade.
 */
using static Wishnook.Content.Sounds.Kit.Waves;

namespace Wishnook.Content.Sounds.Kit;

/// <summary>The toy band. Struck instruments ring for their own time, however long the note is.</summary>
public static class Instruments
{
    public static float[] Bell(float hertz, float _) => Struck(hertz, (1, 1, 1.7f), (2, 0.28f, 1), (3, 0.1f, 0.4f), (5.4f, 0.06f, 0.15f));

    public static float[] Chime(float hertz, float _) => Struck(hertz, (1, 1, 0.5f), (2.76f, 0.15f, 0.2f));

    public static float[] Marimba(float hertz, float _) =>
        Struck(hertz, (1, 1, 1.25f), (2, 0.08f, 0.5f), (4, 0.3f, 0.2f), (9.9f, 0.05f, 0.05f));

    public static float[] Blip(float hertz, float _) => Struck(hertz, (1, 1, 0.18f), (2, 0.2f, 0.1f), (4, 0.1f, 0.04f));

    /// <summary>A nylon string, plucked a fifth of the way along.</summary>
    public static float[] Pluck(float hertz, float seconds)
    {
        // The sine weakens overtones with a still point near the pluck, such as the fifth. Higher
        // modes die sooner: 2.2 seconds for the first, about 0.39 for the twelfth.
        var modes = Enumerable.Range(1, 12)
            .Select(n => ((float)n, MathF.Sin(n * MathF.PI / 5.3f) / MathF.Pow(n, 1.5f), 2.2f / MathF.Pow(n, 0.7f)));
        // The ring is then damped: a note of 0.5 seconds keeps at most 0.65, fading over the last
        // 0.15. Min keeps the slice within a shorter ring.
        var ringing = Struck(hertz, [.. modes]);
        return ringing[..Math.Min(ringing.Length, Count(seconds + 0.15f))].Faded(0, 0.15f);
    }

    public static float[] Bass(float hertz, float seconds) =>
        Tone(seconds + 0.05f, _ => hertz, 1, 0.5f, 0.2f, 0.07f).Shaped(t => MathF.Exp(-1.6f * t)).Faded(0.01f, 0.08f);

    public static float[] Flute(float hertz, float seconds)
    {
        // The vibrato grows as the note is held.
        float Pitch(float t) => hertz * (1 + 0.005f * MathF.Min(1, 2 * t * seconds) * MathF.Sin(MathF.Tau * 5 * t * seconds));
        return Tone(seconds + 0.06f, Pitch, 1, 0.22f, 0.1f, 0.02f).Faded(0.05f, 0.14f);
    }

    /// <summary>
    /// Two tones 0.4 percent apart beat slowly against each other, about 1.8 times a second at 440
    /// hertz.
    /// </summary>
    public static float[] Pad(float hertz, float seconds) => Tone(seconds + 0.6f, _ => hertz * 0.998f, 1, 0.25f, 0.08f)
        .With(Tone(seconds + 0.6f, _ => hertz * 1.002f, 1, 0.2f), 0.5f)
        .Faded(0.5f, 0.9f);

    public static float[] Horn(float hertz, float seconds) =>
        Tone(seconds + 0.04f, _ => hertz, 1, 0.6f, 0.45f, 0.25f, 0.14f, 0.07f).Shaped(t => 1 - 0.3f * t).Faded(0.02f, 0.07f);

    public static float[] Beep(float hertz, float seconds) => Tone(seconds, _ => hertz, 1, 0, 0.2f, 0, 0.05f).Faded(0.006f, 0.03f);

    /// <summary>
    /// The pitch drops from 172 hertz to about 52.
    /// </summary>
    public static float[] Kick() => Tone(0.26f, t => 52 + 120 * MathF.Exp(-12 * t), 1, 0.2f).Decaying();

    public static float[] Snare(int seed = 1) => Noise(0.18f, seed).BandPass(2200, 0.9f).With(Tone(0.18f, Glide(220, 170)), 0.6f).Decaying();

    public static float[] Shaker(int seed = 1) => Noise(0.09f, seed).BandPass(6500, 2).Decaying().Faded(0.012f, 0);

    public static float[] Block(float hertz) => Struck(hertz, (1, 1, 0.11f), (2.4f, 0.4f, 0.06f), (4.1f, 0.15f, 0.03f));
}
