using Gearyard.Engine.Audio;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.Video;

/// <summary>
/// Plays a local video file: decoded off the main thread (see <see cref="VideoDecoder"/>), then shown frame by
/// frame in <see cref="texture"/> on real time, looping when asked. Sound tracks are routed to audio sources
/// by index. A video that cannot be decoded leaves the player stopped with <see cref="error"/> set and raises
/// <see cref="errorReceived"/> once.
/// </summary>
public class VideoPlayer : Behaviour
{
    public VideoSource source = VideoSource.VideoClip;
    /// <summary>A "file://" address or a plain path.</summary>
    public string url = "";
    public bool playOnAwake = true;
    public bool waitForFirstFrame = true;
    public bool isLooping;
    public VideoAudioOutputMode audioOutputMode = VideoAudioOutputMode.Direct;
    public VideoRenderMode renderMode = VideoRenderMode.CameraFarPlane;
    public ushort controlledAudioTrackCount;

    /// <summary>How fast the video runs; 1 is its own speed.</summary>
    public float playbackSpeed = 1f;

    /// <summary>Raised with the player and the error text when a video cannot be played.</summary>
    public event Action<VideoPlayer, string>? errorReceived;
    /// <summary>Raised each time the video reaches its end, looping or not.</summary>
    public event Action<VideoPlayer>? loopPointReached;

    private readonly List<AudioSource?> targets = new();
    private Texture2D? frameTexture;
    private DecodedVideo? decoded;
    private Task<DecodedVideo>? decoding;
    private CancellationTokenSource? cancel;
    private string decodedPath = "";
    private bool wantPlaying;
    private double clock;
    private int shownFrame = -1;

    /// <summary>The frame now shown; null until the first frame is decoded.</summary>
    public Texture? texture => frameTexture;

    public bool isPlaying => wantPlaying && decoded is not null;
    public bool isPrepared => decoded is not null;
    /// <summary>"" or why the last video could not be played (<see cref="VideoDecoding.VideoDecoderMissingError"/> without a decoder).</summary>
    public string error { get; private set; } = "";

    /// <summary>The sound tracks of the prepared video (0 before it is prepared).</summary>
    public ushort audioTrackCount => decoded is null ? (ushort)0 : (ushort)decoded.AudioTrackCount;

    public int width => decoded is null ? 0 : decoded.Width;
    public int height => decoded is null ? 0 : decoded.Height;
    public double frameRate => decoded is null ? 0 : decoded.FramesPerSecond;
    /// <summary>Seconds into the video.</summary>
    public double time => clock;
    /// <summary>The frame shown now (-1 before the first).</summary>
    public long frame => shownFrame;
    public ulong frameCount => decoded is null ? 0UL : (ulong)decoded.Frames.Count;
    /// <summary>Stopped part-way, to go on from there.</summary>
    public bool isPaused => !wantPlaying && decoded is not null && clock > 0;

    public void SetTargetAudioSource(ushort trackIndex, AudioSource? audioSource)
    {
        while (targets.Count <= trackIndex) targets.Add(null);
        targets[trackIndex] = audioSource;
    }

    public AudioSource? GetTargetAudioSource(ushort trackIndex) => trackIndex < targets.Count ? targets[trackIndex] : null;

    protected internal override void Awake()
    {
        if (playOnAwake && url.Length > 0) Play();
    }

    /// <summary>Decodes the video of <see cref="url"/> when it changed, then plays it from the start.</summary>
    public void Play()
    {
        wantPlaying = true;
        Prepare();
    }

    public void Prepare()
    {
        var path = LocalPath(url);
        if (path == decodedPath && (decoded is not null || decoding is not null)) return;
        Release();
        decodedPath = path;
        error = "";
        if (path.Length == 0)
        {
            Fail("no video address");
            return;
        }
        cancel = new CancellationTokenSource();
        decoding = VideoDecoder.DecodeAsync(path, VideoDecoding.BinaryFolder, VideoDecoding.MaxDecodedBytes, cancel.Token);
    }

    public void Stop()
    {
        wantPlaying = false;
        clock = 0;
        shownFrame = -1;
    }

    public void Pause() => wantPlaying = false;

    /// <summary>The plain path of a "file:" address; other text is taken as a path.</summary>
    public static string LocalPath(string? address)
    {
        if (string.IsNullOrEmpty(address)) return "";
        if (address.StartsWith("file:", StringComparison.OrdinalIgnoreCase)
            && Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile) return uri.LocalPath;
        return address;
    }

    protected internal override void Update()
    {
        if (decoding is { IsCompleted: true } done)
        {
            decoding = null;
            if (done.IsCompletedSuccessfully)
            {
                decoded = done.Result;
                clock = 0;
                shownFrame = -1;
                frameTexture = new Texture2D(decoded.Width, decoded.Height) { name = Path.GetFileName(decodedPath), wrapMode = TextureWrapMode.Clamp };
                ShowFrame(0);
            }
            else if (!done.IsCanceled)
            {
                var e = done.Exception!.GetBaseException();
                Fail(e is VideoDecoderMissingException ? VideoDecoding.VideoDecoderMissingError : e.Message);
            }
        }
        if (!isPlaying) return;
        clock += Time.unscaledDeltaTime * Math.Max(0f, playbackSpeed);
        var length = decoded!.Frames.Count / decoded.FramesPerSecond;
        if (clock >= length)
        {
            if (isLooping) clock %= length;
            else
            {
                clock = length;
                wantPlaying = false;
            }
            loopPointReached?.Invoke(this);
        }
        ShowFrame(Math.Min(decoded.Frames.Count - 1, (int)(clock * decoded.FramesPerSecond)));
    }

    private void ShowFrame(int index)
    {
        if (decoded is null || frameTexture is null || index == shownFrame) return;
        shownFrame = index;
        var rgba = decoded.Frames[index];
        var pixels = frameTexture.RawPixels;
        int w = decoded.Width, h = decoded.Height;
        for (var y = 0; y < h; y++)
        {
            // Decoded rows come top first; the texture keeps its bottom row first.
            var from = y * w * 4;
            var to = (h - 1 - y) * w;
            for (var x = 0; x < w; x++, from += 4)
                pixels[to + x] = new Color32(rgba[from], rgba[from + 1], rgba[from + 2], rgba[from + 3]);
        }
        frameTexture.Apply();
    }

    private void Fail(string text)
    {
        error = text;
        wantPlaying = false;
        errorReceived?.Invoke(this, text);
    }

    private void Release()
    {
        if (cancel is not null)
        {
            cancel.Cancel();
            cancel.Dispose();
            cancel = null;
        }
        decoding = null;
        decoded = null;
        frameTexture = null;
        shownFrame = -1;
        clock = 0;
    }

    protected internal override void OnDestroy() => Release();
}
