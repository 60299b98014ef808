/*
 * Holds two loop recipes, whose lambdas lay whistles or filtered noise and bubbles on a track when
 * the clip is rendered.
 */
using Wishnook.Content.Sounds.Kit;

namespace Wishnook.Content.Sounds;

/// <summary>Loops of the open air, heard along the season pass.</summary>
static class Weather
{
    public static readonly Sound Birds = new(7, track =>
    {
        // The second pitch falls with each note: from 2600 it is 3380, 3250, then 3120.
        foreach (var (at, hertz, notes) in ((float, float, int)[])[(0.2f, 2600, 3), (1.9f, 3300, 5), (3.8f, 2200, 2), (5.2f, 2900, 4)])
            track.Repeat(at, 0.16f, notes, note => Foley.Whistle(0.11f, hertz, hertz * (1.3f - 0.05f * note), hertz * 1.1f));
    })
    { Level = 0.3f, Loops = true, Room = 0.25f };

    public static readonly Sound Rain = new(6, track => track
        .Bed(noise => noise.BandPass(2600, 0.6f).LowPass(6000), 0.5f)
        .Bubbles(0, 6, 40, 1500, 0.25f))
    { Level = 0.3f, Loops = true };
}
