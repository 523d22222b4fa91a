namespace Gearyard.Engine.Video;

/// <summary>No ffmpeg or ffprobe could be started on this machine.</summary>
public sealed class VideoDecoderMissingException : Exception
{
    public VideoDecoderMissingException(string message) : base(message) { }
}
