namespace Wishnook.Engine.Tests.Audio;

public sealed class MixerTests : HeadlessTest
{
    readonly AudioClip hum = new("hum", AudioClip.SampleRate / 2, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 2)]);

    [Fact]
    public void A_voice_lasts_its_clip_in_real_time_unless_it_loops_or_is_paused()
    {
        Time.Scale = 0;
        var (once, looped, missing) = (Mixer.Play(hum, source: new Entity("source")), Mixer.Play(hum, loop: true), Mixer.Play(null));
        Mixer.ListenerPaused = true;
        Host.StepSeconds(1);
        Assert.True(once.IsPlaying);

        Mixer.ListenerPaused = false;
        Host.StepSeconds(1);
        Assert.Equal([null, looped, null], [Mixer.Find(once.Handle), Mixer.Find(looped.Handle), Mixer.Find(missing.Handle)]);
        // The output may hold an ended voice while it fades, which must not keep the scene of its source.
        Assert.Null(once.Source);
    }

    [Fact]
    public void The_output_follows_volume_and_position_and_stops_without_a_click()
    {
        Assert.NotEmpty(hum.Samples);
        var output = Mixer.Output = new AudioOutput();
        var stereo = new float[8000];
        new Entity("listener").Add<Camera>();
        Mixer.ChannelVolume(AudioChannel.Sound) = 0.5f;
        var voice = Mixer.Play(hum, loop: true, source: new Entity("source") { Position = Vector3.Right });
        Host.Step();
        output.Render(stereo);
        Assert.Equal(0.25f, stereo[^1], 0.001f);
        Assert.True(stereo[^2] < stereo[^1]);

        voice.Stop();
        Assert.Null(voice.Source);
        output.Render(stereo);
        Assert.Equal(0.25f, stereo[1], 0.01f);
        Assert.Equal(0, stereo[^1], 0.001f);
    }

    [Fact]
    public void A_made_clip_keeps_two_bytes_a_sample_clipped_to_full_scale()
    {
        var clip = new AudioClip("ramp", 5, () => [-2, -0.5f, 0, 0.25f, 2]);
        Assert.Equal(0, clip.MadeBytes);
        Assert.Equal([-1, -0.5f, 0, 0.25f, 1], clip.Samples, (made, given) => MathF.Abs(made - given) < 1e-4f);
        Assert.Equal(10, clip.MadeBytes);
    }
}
