/*
 * Checks the whole sound bank by measurement: each entry's samples go through one list of checks,
 * and the messages of all entries are gathered before the test fails, so one run shows everything
 * that is wrong. Further tests render small sounds made on the spot, to hold the renderer to its
 * promises about streaming and about repeats. Levels are compared in decibels under full scale,
 * worked out by the helpers at the end.
 */
using Jorn.Audio;
using Wishnook.Content.Sounds;
using Wishnook.Content.Sounds.Kit;

namespace Wishnook.Game.Tests.Sounds;

public sealed class SoundBankTests
{
    /// <summary>The weighted loudness, in decibels under full scale, that each group's clips keep within.</summary>
    static readonly Dictionary<SoundGroup, (float Low, float High)> Bands = new()
    {
        [SoundGroup.Interface] = (-21, -16),
        [SoundGroup.Rewards] = (-22, -13),
        [SoundGroup.Pets] = (-21, -14),
        [SoundGroup.Devices] = (-23, -14),
        [SoundGroup.Shows] = (-18, -14),
        [SoundGroup.Music] = (-21, -18),
        [SoundGroup.Ambience] = (-28, -24),
    };

    [Fact]
    public void Every_clip_is_clean_and_as_loud_as_its_group()
    {
        // Three entries of the bank have no AudioClipID of their own, so a new clip without an ID
        // means changing the 3.
        Assert.Equal(Enum.GetValues<AudioClipID>().Length + 3, SoundBank.All.Count);
        // The clips are measured side by side, yet AsOrdered keeps the messages in the bank's
        // order from run to run.
        var faults = SoundBank.All.AsParallel().AsOrdered().SelectMany(entry => Faults(entry.Clip, entry.Recipe, entry.Group)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_music_lasts_a_minute_and_never_falls_silent()
    {
        var music = SoundBank.Clips[AudioClipID.music_gameplay_loop];
        Assert.True(music.Length >= 60);
        // Each second is measured by itself, since a gap would be lost in the average of the
        // whole. The limits are amplitudes: 0.025 is about -32 dB and 0.12 about -18 dB.
        Assert.All(music.Samples.Chunk(AudioClip.SampleRate), second => Assert.InRange(Sound.Loudness(second), 0.025f, 0.12f));
    }

    [Fact]
    public void A_loop_that_streams_sounds_just_as_it_does_made_whole()
    {
        // Bells that ring on over the seam, and a room that rings for longer than the loop.
        static Sound Loop(bool streams) => new(1.5f, track => track
            .Play(Instruments.Bell, "C5 . E5 . G5 .", 0.25f, at: 0.7f)
            .Drum(Instruments.Shaker, "X.x", 0.25f))
        { Loops = true, Streams = streams, Room = 0.3f };
        // Added up in another order, a sample may come out one step of the speaker's away.
        const float step = 1.5f / short.MaxValue;
        // The tolerance lies halfway between one step of a 16-bit sample and two, so a difference
        // of one step passes and a difference of two does not.
        Assert.Equal(Loop(false).ToClip("whole").Samples, Loop(true).ToClip("streamed").Samples, (a, b) => MathF.Abs(a - b) < step);
    }

    public static TheoryData<string> Repeats => ["steps", "beats"];

    [Theory]
    [MemberData(nameof(Repeats))]
    public void A_repeat_is_never_a_copy_yet_every_run_renders_the_same(string kind)
    {
        // Two takes, 0.2 s apart, each over within 0.15 s.
        var sound = new Sound(0.4f, kind == "steps"
            ? track => track.Repeat(0, 0.2f, 2, i => Foley.Thud(190, 0.15f, i))
            : track => track.Drum(Instruments.Shaker, "X", 0.2f));
        // The same Sound is rendered twice, so anything that a render left behind in it would show
        // as a difference.
        var (first, again) = (sound.ToClip(kind).Samples, sound.ToClip(kind).Samples);
        Assert.Equal(first, again);

        var (one, two) = (first[..Waves.Count(0.15f)], first[Waves.Count(0.2f)..Waves.Count(0.35f)]);
        // The products are divided by the strength of both takes, so loudness plays no part: an
        // exact copy gives 1 even when it is quieter, and a copy turned upside down gives -1. That
        // is why both ends of the range are closed.
        var likeness = one.Zip(two).Sum(pair => pair.First * pair.Second) / MathF.Sqrt(one.Sum(x => x * x) * two.Sum(x => x * x));
        Assert.InRange(likeness, -0.9f, 0.9f);
    }

    /// <summary>
    /// Yields a message for each check that fails and goes on, so one clip can have several. Loops
    /// and one-shots part near the end: a loop is judged by its seam, anything else by its silence
    /// at both ends.
    /// </summary>
    static IEnumerable<string> Faults(AudioClip clip, Sound recipe, SoundGroup group)
    {
        var samples = clip.Samples;
        if (samples.Length != clip.SampleCount)
            yield return $"{clip.Name}: {samples.Length} samples where {clip.SampleCount} were promised";
        if (Array.FindIndex(samples, float.IsNaN) is var nan and >= 0)
            yield return $"{clip.Name}: not a number at sample {nan}";
        if (Array.FindIndex(samples, sample => MathF.Abs(sample) >= 1) is var clipped and >= 0)
            yield return $"{clip.Name}: full scale at sample {clipped} ({samples[clipped]})";
        if (MathF.Abs(samples.Average()) > 0.005f)
            yield return $"{clip.Name}: off centre by {samples.Average()}";

        // A group without an entry in Bands throws here, so a new SoundGroup needs a band before
        // its clips can be checked.
        var (low, high) = Bands[group];
        var loudness = Decibels(Sound.Loudness(samples));
        // Written as "not inside the band" because a NaN level fails every comparison and would
        // slip past "below low or above high". A silent clip comes out at minus infinity and is
        // reported too.
        if (loudness is var level && !(level >= low && level <= high))
            yield return $"{clip.Name}: {loudness:F1} dB, outside the {group} band of {low} to {high} dB";

        if (recipe.Loops)
        {
            // A click is a sudden bend in the wave: the seam may bend no sharper than the sharpest bend around it.
            float[] joined = [.. samples[^200..], .. samples[..200]];
            // The second difference: 0, 0.1, 0.2 runs straight and gives 0, while 0, 0.1, 0 turns
            // back and gives 0.2.
            float Bend(int at) => MathF.Abs(joined[at - 1] - 2 * joined[at] + joined[at + 1]);
            // In joined, 199 is the clip's last sample and 200 its first, so those two are the
            // seam and are left out. The range stops at 398 because Bend reads a neighbour on
            // either side.
            var around = Enumerable.Range(1, 398).Where(at => at is not (199 or 200)).Max(Bend);
            if (MathF.Max(Bend(199), Bend(200)) / around is var sharpness and > 0.9f)
                yield return $"{clip.Name}: its seam jumps, bending {sharpness:F2} times as sharply as anything around it";
            yield break;
        }

        if (MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.001f)
            yield return $"{clip.Name}: starts at {samples[0]} and ends at {samples[^1]}, not at silence";
        // By the closing fade the sound should have died away, or the fade cuts it off.
        var fade = Waves.Count(recipe.ClosingSeconds);
        // Takes the 20 ms just before the closing fade and sets them against the clip's own
        // loudness. For a clip at -18 dB, the limit of -20 means that this stretch must be at -38
        // dB or lower.
        var ringing = Decibels(RootMeanSquare(samples[^(fade + Waves.Count(0.02f))..^fade])) - loudness;
        if (ringing > -20)
            yield return $"{clip.Name}: still at {ringing:F1} dB when its closing fade begins";
    }

    static float RootMeanSquare(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// Full scale, 1, gives 0 dB, a tenth of it gives -20, and 0 gives minus infinity.
    /// </summary>
    static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);
}
