using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Mixer = Vantorel.Engine.Audio.Mixer;
using Synthesiser = Vantorel.Engine.Audio.Synthesiser;

namespace Vantorel.Desktop.Audio;

/// <summary>Lets the sound device pull samples from the mixer, on its own thread. With no device the game is silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private readonly AudioStream? stream;

    public AudioOutput()
    {
        QuietenSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no audio device; the game runs silent.");
            return;
        }
        var opened = Raylib.LoadAudioStream(Synthesiser.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(opened, &Fill);
        Raylib.PlayAudioStream(opened);
        stream = opened;
        Mixer.HasOutput = true;
    }

    public void Dispose()
    {
        if (stream is not { } opened)
            return;
        Mixer.HasOutput = false;
        Raylib.UnloadAudioStream(opened);
        Raylib.CloseAudioDevice();
    }

    // On Linux the system's sound library prints a page of complaints about each device that it cannot open.
    private static void QuietenSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
