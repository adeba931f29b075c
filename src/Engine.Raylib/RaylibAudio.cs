using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Streams the engine's mix to the sound card: the device's audio thread asks for blocks of interleaved stereo
/// float at 44,100 Hz and the mixer fills them. With no sound device the game stays silent and the mixer keeps
/// its virtual clock, driven by the frames.
/// </summary>
internal static unsafe class RaylibAudio
{
    const int BlockFrames = 1024;
    static AudioStream s_stream;
    static bool s_running;

    public static bool running => s_running;

    public static bool Start()
    {
        if (s_running)
        {
            return true;
        }
        // Without a sound card the sound library and the system's own both print a page of their attempts: the
        // game says it once, in its own words.
        QuietSystemSound();
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        RL.InitAudioDevice();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!RL.IsAudioDeviceReady())
        {
            Debug.LogWarning("no sound device: the game runs silent");
            return false;
        }
        RL.SetAudioStreamBufferSizeDefault(BlockFrames);
        s_stream = RL.LoadAudioStream((uint)AudioEngine.SampleRate, 32, (uint)AudioEngine.Channels);
        if (!RL.IsAudioStreamValid(s_stream))
        {
            Debug.LogWarning("could not open an audio stream: the game runs silent");
            RL.CloseAudioDevice();
            return false;
        }
        AudioEngine.AttachHost();
        RL.SetAudioStreamCallback(s_stream, &Fill);
        RL.PlayAudioStream(s_stream);
        s_running = true;
        return true;
    }

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    static extern int SetSystemSoundErrorHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    // The system's sound library reports each device it tries and fails; its messages are dropped, the outcome is told.
    [UnmanagedCallersOnly]
    static void DropSystemSoundMessage(nint file, int line, nint function, int error, nint format)
    {
    }

    static void QuietSystemSound()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            SetSystemSoundErrorHandler(&DropSystemSoundMessage);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No such library: nothing of it will print either.
        }
    }

    public static void Stop()
    {
        if (!s_running)
        {
            return;
        }
        s_running = false;
        RL.StopAudioStream(s_stream);
        RL.UnloadAudioStream(s_stream);
        AudioEngine.DetachHost();
        RL.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Fill(void* buffer, uint frames)
    {
        var block = new Span<float>(buffer, (int)frames * AudioEngine.Channels);
        try
        {
            AudioEngine.Mix(block);
        }
        catch
        {
            // Nothing may escape into the sound thread; a failed block is silence.
            block.Clear();
        }
    }
}
