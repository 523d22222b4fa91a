namespace Gearyard.Game;

/// <summary>
/// What the video test screen drives: a player that is given a file to play (an empty path stops it), with its
/// sound switch, and the playing video's state and controls.
/// </summary>
public interface IVideoTestPlayer
{
    /// <summary>Plays the file at the path; an empty path stops and shows no picture.</summary>
    void SetVideoFilePath(string path);
    bool mute { get; set; }

    string url { get; }
    bool isPlaying { get; }
    bool isPaused { get; }
    bool isPrepared { get; }
    bool isLooping { get; set; }
    float playbackSpeed { get; set; }
    /// <summary>The source's size in pixels.</summary>
    int width { get; }
    int height { get; }
    /// <summary>The picture shown now, or none.</summary>
    Texture? texture { get; }
    long frame { get; }
    ulong frameCount { get; }

    void Play();
    void Pause();
    void Stop();

    /// <summary>Raised when the clip reaches its end.</summary>
    event Action<IVideoTestPlayer>? loopPointReached;
}
