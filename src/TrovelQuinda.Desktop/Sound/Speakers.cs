using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using TrovelQuinda.Content.Sounds;

namespace TrovelQuinda.Desktop.Sound;

/// <summary>Plays the current world's mixer on the sound device, whose own thread draws samples whatever the frame rate.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    // The device's callback carries no context, and a process has only one device.
    private static volatile Speakers? _open;

    private readonly Mixer _mixer = Mixer.Current;
    private readonly AudioStream _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, channels: 1);

    private Speakers() { }

    /// <summary>The open speakers, or none on a machine without a sound device, where the game plays silently.</summary>
    public static Speakers? TryOpen()
    {
        QuietenDeviceSearch();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        Task.Run(Clips.PrepareAll);
        var speakers = _open = new Speakers();
        Raylib.SetAudioStreamCallback(speakers._stream, &Fill);
        Raylib.PlayAudioStream(speakers._stream);
        return speakers;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _open = null;
    }

    /// <summary>On Linux the sound library would complain in the terminal of every device that it does not find.</summary>
    private static void QuietenDeviceSearch()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library) &&
            NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint length) => _open?._mixer.Render(new Span<float>(buffer, (int)length));
}
