namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>
/// A test that decodes a video with the machine's ffmpeg. It skips itself, saying why, where ffmpeg is not
/// installed; under CI (CI=true, where .ci/run installs ffmpeg) it runs anyway and fails on what is missing.
/// </summary>
public sealed class FfmpegFactAttribute : FactAttribute
{
    public FfmpegFactAttribute()
    {
        if (Gearyard.Engine.Video.VideoDecoder.FindPrograms(null) is null && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "needs ffmpeg and ffprobe on the PATH (apt-get install ffmpeg)";
    }
}
