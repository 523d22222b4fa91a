namespace Gearyard.Engine.Video;

/// <summary>
/// How this run decodes videos: the folder of the ffmpeg and ffprobe programs (null: found on the PATH) and
/// the most memory one decoded video may take. Where the programs are missing, players report
/// <see cref="VideoDecoderMissingError"/> and a screen shows a still picture instead.
/// </summary>
public static class VideoDecoding
{
    /// <summary>The error text of a player whose video could not be decoded because no decoder is installed.</summary>
    public const string VideoDecoderMissingError = "no video decoder";

    private static readonly RunLocal<string?> binaryFolder = new(() => null);
    private static readonly RunLocal<long> maxDecodedBytes = new(() => 64L * 1024 * 1024);

    public static string? BinaryFolder
    {
        get => binaryFolder.Value;
        set => binaryFolder.Value = value;
    }

    /// <summary>Frames beyond this many bytes of pixels are left out (the video plays its first part in a loop).</summary>
    public static long MaxDecodedBytes
    {
        get => maxDecodedBytes.Value;
        set => maxDecodedBytes.Value = Math.Max(1, value);
    }
}
