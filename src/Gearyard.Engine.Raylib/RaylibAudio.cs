using Gearyard.Engine.Audio;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// Plays the engine's mixed sound through the sound device, when there is one. The engine's mixer does
/// all the work (volume, pitch, distance and pan) exactly as it does headless; this only hands its
/// stereo output to one Raylib stream. Without a device the game carries on silently.
/// </summary>
internal sealed class RaylibAudio
{
    // Frames per stream buffer: about 23 ms, and Raylib keeps two of them going.
    private const int BufferFrames = 1024;
    // Past this much waiting output the device has fallen behind; the oldest is dropped to keep the delay short.
    private const int MaxQueuedFrames = BufferFrames * 4;

    private readonly float[] chunk = new float[BufferFrames * 2];
    private bool tried;
    private bool open;
    private AudioStream stream;
    private SoundMixer? mixer;

    public void Update(EngineRuntime rt)
    {
        if (!tried)
        {
            tried = true;
            Open(rt);
        }
        if (!open || mixer is null) return;
        try { Feed(mixer); }
        catch (Exception e)
        {
            Log.Error("Sound output failed; the game goes on silently: " + e.Message);
            Unload();
        }
    }

    private void Open(EngineRuntime rt)
    {
        try
        {
            RL.InitAudioDevice();
            if (!RL.IsAudioDeviceReady())
            {
                Log.Info("No sound device; the game runs silently.");
                return;
            }
            RL.SetAudioStreamBufferSizeDefault(BufferFrames);
            stream = RL.LoadAudioStream(SoundMixer.SampleRate, 32, 2);
            if (!RL.IsAudioStreamValid(stream))
            {
                Log.Info("The sound device gave no output stream; the game runs silently.");
                RL.CloseAudioDevice();
                return;
            }
            mixer = rt.GetSystem<SoundMixer>();
            mixer.OpenOutput();
            RL.PlayAudioStream(stream);
            open = true;
        }
        catch (Exception e)
        {
            // A missing sound library must not stop the game either.
            Log.Info("No sound output (" + e.Message + "); the game runs silently.");
        }
    }

    private unsafe void Feed(SoundMixer m)
    {
        if (m.BufferedFrames > MaxQueuedFrames) m.DiscardOutput(m.BufferedFrames - BufferFrames * 2);
        while (m.BufferedFrames >= BufferFrames && RL.IsAudioStreamProcessed(stream))
        {
            m.ReadOutput(chunk);
            fixed (float* p = chunk) RL.UpdateAudioStream(stream, p, BufferFrames);
        }
    }

    public void Unload()
    {
        if (!open) return;
        open = false;
        if (mixer is not null) mixer.CloseOutput();
        mixer = null;
        RL.StopAudioStream(stream);
        RL.UnloadAudioStream(stream);
        RL.CloseAudioDevice();
    }
}
