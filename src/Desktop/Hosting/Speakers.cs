using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Wishnook.Engine.Audio;

namespace Wishnook.Desktop.Hosting;

/// <summary>Streams the mixer's samples to the audio device.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;

    // The device's callback carries no state of its own.
    static AudioOutput? playing;

    readonly AudioStream stream;

    Speakers()
    {
        playing = Output;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public AudioOutput Output { get; } = new();

    /// <summary>Null when there is no audio device, which is no cause for a warning.</summary>
    public static Speakers? TryOpen()
    {
        HushAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    // On Linux the sound library complains on the terminal, at length, about every device that it fails to find.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => playing?.Render(new(buffer, (int)frames * Channels));
}
