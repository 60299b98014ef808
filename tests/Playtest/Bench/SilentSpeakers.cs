using Wishnook.Content.Sounds;
using Wishnook.Engine.Audio;

namespace Wishnook.Playtest.Bench;

/// <summary>Listens to the mixer as an audio device would, so that every clip is made as it is heard even where there is none.</summary>
sealed class SilentSpeakers : IDisposable
{
    const int FramesPerCall = 1024;
    static readonly TimeSpan period = TimeSpan.FromSeconds((double)FramesPerCall / AudioClip.SampleRate);

    readonly AudioOutput output = new();
    readonly float[] stereo = new float[2 * FramesPerCall];
    readonly Timer timer;

    public SilentSpeakers()
    {
        Mixer.Output = output;
        timer = new(_ => Listen(), null, period, period);
    }

    /// <summary>What the made samples of all the game's sounds take.</summary>
    public static long MadeBytes =>
        SoundBank.Clips.Values.Concat([SoundBank.BoomBoxTheme, SoundBank.Birds, SoundBank.Rain]).Sum(clip => clip.MadeBytes);

    public void Dispose() => timer.Dispose();

    // The timer may call again before the last call returns.
    void Listen()
    {
        lock (stereo)
            output.Render(stereo);
    }
}
