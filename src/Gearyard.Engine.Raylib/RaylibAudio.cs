using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gearyard.Engine.Audio;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// Plays the engine's mixed sound through the sound device, when there is one. The engine's mixer does
/// all the work (volume, pitch, distance and pan) exactly as it does headless; this only hands its
/// stereo output to one Raylib stream, whose audio thread takes as many frames as the device asks for.
/// Without a device the game carries on silently.
/// </summary>
internal sealed class RaylibAudio
{
    // The device starts (and restarts after running dry) once this much is waiting: about 46 ms, room for frame jitter.
    private const int PrimeFrames = 2048;
    // Past this much waiting output the device has fallen behind; the oldest goes to keep the delay short.
    private const int MaxQueuedFrames = 8192;

    // Read on the audio thread; one stream per process.
    private static SoundMixer? feeding;
    private static volatile bool primed;

    private bool tried;
    private bool open;
    private AudioStream stream;

    public void Update(EngineRuntime rt)
    {
        if (!tried)
        {
            tried = true;
            Open(rt);
        }
        var m = feeding;
        if (!open || m is null) return;
        if (m.BufferedFrames > MaxQueuedFrames) m.DiscardOutput(m.BufferedFrames - PrimeFrames);
    }

    private unsafe void Open(EngineRuntime rt)
    {
        try
        {
            RL.InitAudioDevice();
            if (!RL.IsAudioDeviceReady())
            {
                Log.Info("No sound device; the game runs silently.");
                return;
            }
            stream = RL.LoadAudioStream(SoundMixer.SampleRate, 32, 2);
            if (!RL.IsAudioStreamValid(stream))
            {
                Log.Info("The sound device gave no output stream; the game runs silently.");
                RL.CloseAudioDevice();
                return;
            }
            var mixer = rt.GetSystem<SoundMixer>();
            mixer.OpenOutput();
            primed = false;
            feeding = mixer;
            RL.SetAudioStreamCallback(stream, &Fill);
            RL.PlayAudioStream(stream);
            open = true;
        }
        catch (Exception e)
        {
            // A missing sound library must not stop the game either.
            Log.Info("No sound output (" + e.Message + "); the game runs silently.");
        }
    }

    /// <summary>On the audio thread: the device wants <paramref name="frames"/> stereo frames of 32-bit float.</summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static unsafe void Fill(void* buffer, uint frames)
    {
        var dst = new Span<float>(buffer, (int)frames * 2);
        try
        {
            var m = feeding;
            if (m is null || (!primed && m.BufferedFrames < PrimeFrames))
            {
                dst.Clear();
                return;
            }
            primed = true;
            var n = m.ReadOutput(dst);
            if (n < frames)
            {
                // Ran dry: silence now, and wait for a cushion again rather than stutter.
                dst[(n * 2)..].Clear();
                primed = false;
            }
        }
        catch
        {
            // Nothing may escape into the native audio thread.
            dst.Clear();
        }
    }

    public void Unload()
    {
        if (!open) return;
        open = false;
        RL.StopAudioStream(stream);
        RL.UnloadAudioStream(stream);
        RL.CloseAudioDevice();
        var m = feeding;
        feeding = null;
        if (m is not null) m.CloseOutput();
    }
}
