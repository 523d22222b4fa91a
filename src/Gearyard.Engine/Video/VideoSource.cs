namespace Gearyard.Engine.Video;

/// <summary>Where a video player takes its video from: an asset or a file address.</summary>
public enum VideoSource
{
    VideoClip = 0,
    Url = 1,
}
