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

    [Fact]
    public void A_streamed_clip_comes_in_pieces_that_join_and_go_round_and_counts_only_what_its_playings_hold()
    {
        // Longer than two pieces, and not a whole number of them, so that a piece ends at the seam.
        var clip = new AudioClip("count", 20000, () => new Counting(20000));
        Assert.Equal(Enumerable.Range(0, 20000).Select(Counting.Value), clip.Samples, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(0, clip.MadeBytes);

        var stream = clip.Open();
        var heard = new List<float>();
        for (var cursor = 0; heard.Count < 50000;)
        {
            // A playing goes back to the start at the seam, wherever a piece ends.
            var piece = stream.From(cursor);
            piece = piece[..Math.Min(piece.Length, clip.SampleCount - cursor)];
            foreach (var sample in piece)
                heard.Add(sample / (float)short.MaxValue);
            cursor = (cursor + piece.Length) % clip.SampleCount;
            Thread.Yield();
        }

        Assert.Equal(Enumerable.Range(0, heard.Count).Select(i => Counting.Value(i % 20000)), heard, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.True(clip.MadeBytes > 0);
        stream.Close();
        Assert.Equal(0, clip.MadeBytes);
    }

    [Fact]
    public void The_output_plays_a_streamed_loop_round_its_seam_without_a_skip()
    {
        var output = Mixer.Output = new AudioOutput();
        Mixer.Play(new AudioClip("count", 20000, () => new Counting(20000)), loop: true);
        Host.Step();
        var (stereo, heard) = (new float[2048], new List<float>());
        while (heard.Count < 45000)
        {
            output.Render(stereo);
            // No sample is silent, so silence is only a piece still being made, which holds the place.
            heard.AddRange(stereo.Where((sample, i) => i % 2 == 0 && sample != 0));
            Thread.Yield();
        }

        // Once the voice has faded in, each sample is the one after the last, across pieces and the seam alike.
        Assert.Equal(Enumerable.Range(3000, heard.Count - 3000).Select(at => Counting.Value(at % 20000)), heard.Skip(3000),
            (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    sealed class Counting(int length) : ISampleStream
    {
        int next;

        public long HeldBytes => 1;

        // Never silent, never as loud as the limiter, and not a whole number of rounds to the seam.
        public static float Value(int at) => (at % 999 + 1) / 2000f;

        public void Read(Span<float> into)
        {
            foreach (ref var sample in into)
            {
                sample = Value(next);
                next = (next + 1) % length;
            }
        }
    }
}
