namespace Gearyard.Engine.Video;

/// <summary>A video decoded into memory: its frames as RGBA rows (top row first), its size, rate and sound tracks.</summary>
public sealed class DecodedVideo
{
    public DecodedVideo(int width, int height, double framesPerSecond, int audioTrackCount, IReadOnlyList<byte[]> frames)
    {
        Width = width;
        Height = height;
        FramesPerSecond = framesPerSecond > 0 ? framesPerSecond : 25;
        AudioTrackCount = audioTrackCount;
        Frames = frames;
    }

    public int Width { get; }
    public int Height { get; }
    public double FramesPerSecond { get; }
    public int AudioTrackCount { get; }
    public IReadOnlyList<byte[]> Frames { get; }
}
