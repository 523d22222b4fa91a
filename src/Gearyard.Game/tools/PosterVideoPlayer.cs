namespace Gearyard.Game;

/// <summary>
/// A video player for builds that decode no video: a file given to it "plays" as its poster picture, sized to the
/// picture's aspect inside the limit area, on a clock of the clip's frames, looping or stopping at the end. It
/// says once per run that it shows posters only.
/// </summary>
public class PosterVideoPlayer : Behaviour, IVideoTestPlayer
{
    public RawImage? videoRawImage;
    /// <summary>Where the picture is fitted in, keeping its aspect.</summary>
    public RectTransform? limitAreaRect;
    public Texture2D? poster;
    public float framesPerSecond = 30f;
    /// <summary>How long a clip lasts, in frames.</summary>
    public ulong clipFrames = 150;
    [SerializeField] private bool looping = true;
    [SerializeField] private bool muted;

    [NonSerialized] private string path = "";
    [NonSerialized] private bool playing;
    [NonSerialized] private bool paused;
    [NonSerialized] private float clock;

    private static readonly RunLocal<bool> told = new(() => false);

    public event Action<IVideoTestPlayer>? loopPointReached;

    public string url => path;
    public bool isPlaying => playing;
    public bool isPaused => paused;
    public bool isPrepared => path.Length > 0;
    public bool isLooping { get => looping; set => looping = value; }
    public float playbackSpeed { get; set; } = 1f;
    public int width => poster != null ? poster.width : 0;
    public int height => poster != null ? poster.height : 0;
    public Texture? texture => playing || paused ? poster : null;
    public long frame => (long)(clock * framesPerSecond);
    public ulong frameCount => path.Length > 0 ? clipFrames : 0;
    public bool mute { get => muted; set => muted = value; }

    public void SetVideoFilePath(string filePath)
    {
        filePath ??= "";
        if (filePath.Length == 0)
        {
            path = "";
            Stop();
            return;
        }
        if (filePath == path && playing) return;
        path = filePath;
        if (!told.Value)
        {
            told.Value = true;
            Log.Info("No video decoder in this build: the video player shows a poster in place of " + filePath);
        }
        clock = 0;
        Play();
    }

    public void Play()
    {
        if (path.Length == 0) return;
        playing = true;
        paused = false;
        Show();
    }

    public void Pause()
    {
        if (!playing) return;
        playing = false;
        paused = true;
    }

    public void Stop()
    {
        playing = false;
        paused = false;
        clock = 0;
        Show();
    }

    protected override void Update()
    {
        if (!playing) return;
        clock += Time.deltaTime * playbackSpeed;
        if (frame < (long)clipFrames) return;
        loopPointReached?.Invoke(this);
        if (looping) clock = 0;
        else Stop();
    }

    private void Show()
    {
        if (videoRawImage == null) return;
        videoRawImage.texture = texture;
        videoRawImage.enabled = texture != null;
        if (limitAreaRect == null || texture == null || width == 0 || height == 0) return;
        // Fitted inside the area, the aspect kept.
        var area = limitAreaRect.rect.size;
        var scale = MathF.Min(area.X / width, area.Y / height);
        var rt = videoRawImage.rectTransform;
        rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, MathF.Ceiling(width * scale));
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, MathF.Ceiling(height * scale));
    }
}
