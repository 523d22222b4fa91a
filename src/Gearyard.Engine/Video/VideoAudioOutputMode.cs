namespace Gearyard.Engine.Video;

/// <summary>Where a video's sound goes.</summary>
public enum VideoAudioOutputMode
{
    None = 0,
    AudioSource = 1,
    Direct = 2,
    APIOnly = 3,
}
