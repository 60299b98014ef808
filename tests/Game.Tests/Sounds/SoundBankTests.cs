using Jorn.Audio;
using Wishnook.Content.Sounds;
using Wishnook.Content.Sounds.Kit;

namespace Wishnook.Game.Tests.Sounds;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_sound_is_heard_at_an_even_level_and_neither_clips_nor_clicks()
    {
        Assert.All(Enum.GetValues<AudioClipID>(), id => AssertClean(SoundBank.Clips[id], SoundBank.Recipes[id].Loops));
        AssertClean(SoundBank.BoomBoxTheme, loops: true);
    }

    [Fact]
    public void The_music_lasts_a_minute_and_never_falls_silent()
    {
        var music = SoundBank.Clips[AudioClipID.music_gameplay_loop];
        Assert.True(music.Length >= 60);
        Assert.All(music.Samples.Chunk(AudioClip.SampleRate), second => Assert.InRange(Sound.Loudness(second), 0.025f, 0.12f));
    }

    static void AssertClean(AudioClip clip, bool loops)
    {
        var samples = clip.Samples;
        Assert.Equal(clip.SampleCount, samples.Length);
        Assert.InRange(samples.Peak, 0.1f, Sound.Ceiling + 0.001f);
        Assert.InRange(Sound.Loudness(samples), 0.07f, 0.2f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        if (!loops)
        {
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
            return;
        }

        // A click is a sudden bend in the wave: the seam may bend no more than its surroundings do.
        float[] joined = [.. samples[^200..], .. samples[..200]];
        float Bend(int at) => MathF.Abs(joined[at - 1] - 2 * joined[at] + joined[at + 1]);
        var around = Enumerable.Range(1, 398).Where(at => at is not (199 or 200)).Max(Bend);
        Assert.InRange(MathF.Max(Bend(199), Bend(200)), 0, around * 1.2f);
    }
}
