using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantorel.Engine.Audio;

namespace Vantorel.Desktop.Audio;

/// <summary>The machine's sound output. It pulls from a <see cref="Mixer"/> on its own thread, so a slow frame never breaks the music.</summary>
public sealed unsafe class SoundCard : ISoundDevice, IDisposable
{
    // Static because the native callback carries no state.
    static readonly Mixer s_mixer = new();

    readonly AudioStream m_stream;

    SoundCard()
    {
        m_stream = Raylib.LoadAudioStream(Waveform.Rate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(m_stream, &Fill);
        Raylib.PlayAudioStream(m_stream);
    }

    /// <summary>Opens the default output. Null when the machine has none.</summary>
    public static SoundCard? Open()
    {
        QuietenAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundCard() : null;
    }

    public void Submit(ReadOnlySpan<SoundCommand> commands) => s_mixer.Submit(commands);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(m_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine without a sound card, ALSA would fill the terminal with its search for one.</summary>
    static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* frames, uint count) => s_mixer.Mix(new Span<Vector2>(frames, (int)count));
}
