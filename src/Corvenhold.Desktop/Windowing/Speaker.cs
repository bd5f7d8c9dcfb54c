using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>Streams a mixer to the sound card, from raylib's audio thread. Without a card it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    // Raylib's callback carries no argument of ours.
    private static volatile Mixer? source;

    private readonly AudioStream? stream;

    public Speaker()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (field == value || stream is not { } playing)
                return;
            field = value;
            if (value)
                Raylib.PauseAudioStream(playing);
            else
                Raylib.ResumeAudioStream(playing);
        }
    }

    public void Play(Mixer mixer)
    {
        mixer.HasOutput = stream is not null;
        source = mixer;
    }

    public void Dispose()
    {
        if (stream is not { } playing)
            return;
        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
        source = null;
    }

    // Where there is no sound card, ALSA would fill the terminal with its search for one.
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)
            NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setErrorHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        try
        {
            if (source is { } mixer)
                mixer.Mix(samples);
            else
                samples.Clear();
        }
        // Nothing may pass back into the sound card's thread: the game thread takes it up, and the card falls silent.
        catch (Exception fault)
        {
            source = null;
            samples.Clear();
            Failures.Raise(fault);
        }
    }
}
