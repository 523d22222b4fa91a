using System.ComponentModel;
using FFMpegCore;
using FFMpegCore.Exceptions;
using FFMpegCore.Pipes;

namespace Gearyard.Engine.Video;

/// <summary>
/// Decodes a local video file into RGBA frames with the machine's ffmpeg (through FFMpegCore), off the main
/// thread. A missing ffmpeg or ffprobe gives <see cref="VideoDecoderMissingException"/>; a file ffmpeg cannot
/// read gives <see cref="InvalidDataException"/>.
/// </summary>
public static class VideoDecoder
{
    public static Task<DecodedVideo> DecodeAsync(string path, string? binaryFolder, long maxBytes, CancellationToken cancel)
        => Task.Run(() => Decode(path, binaryFolder, maxBytes, cancel), cancel);

    private static async Task<DecodedVideo> Decode(string path, string? binaryFolder, long maxBytes, CancellationToken cancel)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("no video file", path);
        // Looked for here, not left to the wrapper (which falls back to any program of that name it finds).
        var folder = FindPrograms(binaryFolder) ?? throw new VideoDecoderMissingException(
            "no ffmpeg and ffprobe " + (string.IsNullOrEmpty(binaryFolder) ? "on the PATH" : "in " + binaryFolder));
        var options = new FFOptions { BinaryFolder = folder };
        IMediaAnalysis analysis;
        try
        {
            analysis = await FFProbe.AnalyseAsync(path, options, cancellationToken: cancel).ConfigureAwait(false);
        }
        catch (Exception e) when (IsMissingProgram(e))
        {
            throw new VideoDecoderMissingException(e.Message);
        }
        catch (Exception e) when (e is FFMpegException or FormatException or System.Text.Json.JsonException)
        {
            throw new InvalidDataException("not a video ffmpeg reads: " + e.Message);
        }
        var stream = analysis.PrimaryVideoStream ?? throw new InvalidDataException("the file holds no video stream");
        int width = stream.Width is int w0 ? w0 : 0, height = stream.Height is int h0 ? h0 : 0;
        if (width <= 0 || height <= 0 || width > 4096 || height > 4096) throw new InvalidDataException($"unusable video size {width}x{height}");
        var frameBytes = (long)width * height * 4;
        var maxFrames = (int)Math.Max(1, Math.Min(int.MaxValue, maxBytes / frameBytes));
        using var output = new MemoryStream();
        try
        {
            await FFMpegArguments
                .FromFileInput(path)
                .OutputToPipe(new StreamPipeSink(output), o => o
                    .WithCustomArgument("-an -frames:v " + maxFrames.ToString(System.Globalization.CultureInfo.InvariantCulture) + " -pix_fmt rgba")
                    .ForceFormat("rawvideo"))
                .CancellableThrough(cancel)
                .ProcessAsynchronously(true, options)
                .ConfigureAwait(false);
        }
        catch (Exception e) when (IsMissingProgram(e))
        {
            throw new VideoDecoderMissingException(e.Message);
        }
        catch (FFMpegException e)
        {
            throw new InvalidDataException("ffmpeg could not decode the video: " + e.Message);
        }
        var bytes = output.GetBuffer();
        var count = (int)(output.Length / frameBytes);
        if (count == 0) throw new InvalidDataException("the video has no frames");
        var frames = new List<byte[]>(count);
        for (var i = 0; i < count; i++)
        {
            var frame = new byte[frameBytes];
            Buffer.BlockCopy(bytes, (int)(i * frameBytes), frame, 0, (int)frameBytes);
            frames.Add(frame);
        }
        var rate = stream.AverageFrameRate;
        return new DecodedVideo(width, height, rate, analysis.AudioStreams.Count, frames);
    }

    private static readonly string[] Programs = OperatingSystem.IsWindows() ? new[] { "ffmpeg.exe", "ffprobe.exe" } : new[] { "ffmpeg", "ffprobe" };

    /// <summary>The folder that holds both programs: the given one, else the first on the PATH; null when there is none.</summary>
    public static string? FindPrograms(string? binaryFolder)
    {
        static bool Holds(string dir) => Programs.All(p => File.Exists(Path.Combine(dir, p)));
        if (!string.IsNullOrEmpty(binaryFolder)) return Holds(binaryFolder) ? binaryFolder : null;
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        return path.Split(Path.PathSeparator).FirstOrDefault(d => d.Length > 0 && Holds(d));
    }

    /// <summary>The program could not be started at all (not installed, or not where it was looked for).</summary>
    private static bool IsMissingProgram(Exception e)
    {
        for (var x = e; x is not null; x = x.InnerException)
            if (x is Win32Exception or FileNotFoundException or DirectoryNotFoundException
                || (x is FFMpegException f && f.Message.Contains("not found", StringComparison.OrdinalIgnoreCase)))
                return true;
        return false;
    }
}
