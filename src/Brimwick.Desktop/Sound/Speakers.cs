using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimwick.Desktop.Sound;

/// <summary>The sound device, fed by a mixer. Where there is none the game is simply silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // The device's callback carries no state of its own.
    private static readonly Mixer Mixer = new();

    // Probing for a device can take longer than the rest of the start.
    private readonly Task<bool> _opened = Task.Run(Open);

    public void Follow(SoundListener listener, float deltaTime)
    {
        if (_opened is { IsCompletedSuccessfully: true, Result: true })
        {
            Mixer.Follow(listener, deltaTime);
        }
    }

    public void ReleaseUnused() => Mixer.ReleaseUnused();

    public void Dispose()
    {
        if (_opened.Result)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private static bool Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return false;
        }

        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return true;
    }

    /// <summary>Left alone, Linux's sound library fills the terminal with every device it did not find.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            nint address = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)address;
            setHandler(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames));
}
