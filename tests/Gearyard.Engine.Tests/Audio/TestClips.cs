using Gearyard.Engine.Audio;

namespace Gearyard.Engine.Tests.Audio;

/// <summary>Clips whose every sample is one value, so the mix's gains can be read straight off the output.</summary>
internal static class TestClips
{
    public const int Rate = 22050;

    public static AudioClip Constant(string name, float seconds, float value = 0.5f)
    {
        var samples = new float[(int)(seconds * Rate)];
        Array.Fill(samples, value);
        return new AudioClip(name, samples, 1, Rate);
    }

    /// <summary>Runs frames with the device output open and returns the left and right level of the last frame mixed.</summary>
    public static (float left, float right) LastFrame(EngineRuntime runtime, int frames = 2)
    {
        var mixer = SoundMixer.Current;
        mixer.OpenOutput();
        runtime.RunFrames(frames);
        var buf = new float[mixer.BufferedFrames * 2];
        var n = mixer.ReadOutput(buf);
        return n == 0 ? (0f, 0f) : (buf[n * 2 - 2], buf[n * 2 - 1]);
    }
}
