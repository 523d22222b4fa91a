using Gearyard.Engine.Audio;
using Gearyard.Engine.Video;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// Plays a local video in a raw image, looping, its sound through a muteable audio source. A cached file is
/// played from a copy in the temporary cache. Where the machine has no video decoder, or the file cannot be
/// decoded, the raw image shows the poster instead (<see cref="posterTexture"/>, else the picture of
/// <see cref="posterImage"/>), and one line says so.
/// </summary>
public class VorbinVideoPlayer : Behaviour
{
    public const string InnerCacheFolder = "cacheVorbin/";

    public bool _mute;
    [NonSerialized] public string preVideoFilePath = "";
    [NonSerialized] public string videoFilePath = "";
    public ColorAnimation? loadFaceAnimation;
    public RawImage? videoRawImage;
    public VideoPlayer? videoCtrl;
    public List<VorbinVideoPlayerStates?> playerState = new();
    public Texture? empty_VideoTexture;
    /// <summary>Shown in the raw image when the video cannot be played.</summary>
    public Texture? posterTexture;
    /// <summary>An image (a picture slot of the same game view) whose picture is the poster when no poster texture is set.</summary>
    public Image? posterImage;

    private static readonly RunLocal<bool> decoderMissing = new(() => false);
    private static readonly RunLocal<Texture2D?> black = new(() => null);
    [NonSerialized] private bool failed;

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            FreshMuteState();
        }
    }

    public bool isPlaying => videoCtrl != null && videoCtrl.isPlaying;

    /// <summary>The video could not be played and the poster is shown.</summary>
    public bool showsPoster => failed && videoFilePath.Length > 0;

    protected override void Awake()
    {
        CheckAndInitVideoCtrl();
        FreshMuteState();
        if (!enabled || videoCtrl == null) return;
        videoCtrl.playOnAwake = true;
        FreshState();
    }

    private void CheckAndInitVideoCtrl()
    {
        if (videoCtrl == null) videoCtrl = GetComponentInChildren<VideoPlayer>(true);
        if (videoCtrl == null) videoCtrl = gameObject.AddComponent<VideoPlayer>();
        videoCtrl.source = VideoSource.Url;
        videoCtrl.playOnAwake = false;
        videoCtrl.waitForFirstFrame = true;
        videoCtrl.isLooping = true;
        videoCtrl.audioOutputMode = VideoAudioOutputMode.AudioSource;
        videoCtrl.renderMode = VideoRenderMode.APIOnly;
        videoCtrl.errorReceived -= OnVideoError;
        videoCtrl.errorReceived += OnVideoError;
        if (videoCtrl.audioTrackCount == 0)
        {
            var audio = GetComponent<AudioSource>();
            if (audio == null) audio = gameObject.AddComponent<AudioSource>();
            audio.playOnAwake = false;
            videoCtrl.SetTargetAudioSource(0, audio);
            videoCtrl.controlledAudioTrackCount = 1;
        }
    }

    // ---------------------------------------------------------------- playing

    /// <summary>Plays a cached video from its copy in the temporary cache; an empty path stops.</summary>
    public void SetVideoFilePath(string? path)
    {
        var local = CheckCopyVideoFile(path ?? "");
        if (local.Length > 0 && !local.StartsWith(Application.temporaryCachePath, StringComparison.Ordinal)
            && !local.StartsWith(Application.streamingAssetsPath, StringComparison.Ordinal))
            local = FileAddress(local);
        videoFilePath = local;
        PlayVideo();
    }

    /// <summary>A "file:" address of a path: three slashes before an absolute path, never four.</summary>
    public static string FileAddress(string path)
    {
        if (path.StartsWith("file:", StringComparison.OrdinalIgnoreCase)) return path;
        return Path.IsPathRooted(path) ? new Uri(Path.GetFullPath(path)).AbsoluteUri : "file:///" + path;
    }

    /// <summary>Stops the video and shows the empty look (the same as an empty path).</summary>
    public void Stop() => SetVideoFilePath("");

    public void PlayVideo()
    {
        FreshState();
        if (videoCtrl == null) return;
        if (videoFilePath.Length == 0)
        {
            preVideoFilePath = videoFilePath;
            failed = false;
            videoCtrl.Stop();
            SetTexture(EmptyTexture);
            return;
        }
        if (videoFilePath == preVideoFilePath && videoCtrl.isPlaying) return;
        if (loadFaceAnimation != null) loadFaceAnimation.StartTween();
        SetTexture(EmptyTexture);
        preVideoFilePath = videoFilePath;
        failed = false;
        if (decoderMissing.Value)
        {
            // Known for this run: no decoder, so no attempt; the poster stands in.
            failed = true;
            FreshState();
            return;
        }
        videoCtrl.url = videoFilePath;
        videoCtrl.Play();
    }

    private void OnVideoError(VideoPlayer player, string error)
    {
        failed = true;
        if (error == VideoDecoding.VideoDecoderMissingError)
        {
            if (!decoderMissing.Value)
                Log.Warning("No video decoder (ffmpeg) is installed: cross-promo videos show their poster picture instead. Install ffmpeg to play them.");
            decoderMissing.Value = true;
        }
        else VorbinDebug.LogError("Video " + videoFilePath + " cannot be played (" + error + "); its poster is shown");
        FreshState();
    }

    protected override void Update() => FreshState();

    public void FreshState()
    {
        var hasPath = videoFilePath.Length > 0;
        if (failed && hasPath) SetTexture(Poster);
        else if (hasPath && videoCtrl != null && videoCtrl.isPlaying && videoCtrl.texture != null) SetTexture(videoCtrl.texture);
        else SetTexture(EmptyTexture);
        SetTargetState(hasPath);
    }

    private Texture EmptyTexture
    {
        get
        {
            if (empty_VideoTexture != null) return empty_VideoTexture;
            if (black.Value == null) black.Value = new Texture2D(4, 4, Color.Black) { name = "black" };
            return black.Value;
        }
    }

    private Texture Poster
    {
        get
        {
            if (posterTexture != null) return posterTexture;
            if (posterImage != null && posterImage.sprite != null) return posterImage.sprite.texture;
            return EmptyTexture;
        }
    }

    public void SetTexture(Texture? texture)
    {
        if (videoRawImage != null && videoRawImage.texture != texture) videoRawImage.texture = texture;
    }

    public void SetTargetState(bool availableState)
    {
        foreach (var state in playerState)
            if (state != null) state.SetTargetState(availableState);
    }

    // ---------------------------------------------------------------- sound

    public void FreshMuteState() => SetMute(videoCtrl, _mute);

    public static void SetMute(VideoPlayer? player, bool flag)
    {
        if (!CheckAudioRouting(player)) return;
        for (ushort i = 0; i < player!.controlledAudioTrackCount; i++)
        {
            var source = player.GetTargetAudioSource(i);
            if (source != null && source.mute != flag) source.mute = flag;
        }
    }

    public static bool GetMute(VideoPlayer? player)
    {
        if (!CheckAudioRouting(player)) return false;
        for (ushort i = 0; i < player!.controlledAudioTrackCount; i++)
        {
            var source = player.GetTargetAudioSource(i);
            if (source != null) return source.mute;
        }
        return false;
    }

    private static bool CheckAudioRouting(VideoPlayer? player)
    {
        if (player == null)
        {
            VorbinDebug.LogError(" -> Null videoCtrl gameobject ");
            return false;
        }
        if (player.audioOutputMode is not (VideoAudioOutputMode.None or VideoAudioOutputMode.AudioSource))
        {
            VorbinDebug.LogError(player.gameObject.name + " -> Error videoCtrl.audioOutputMode of " + player.audioOutputMode);
            return false;
        }
        return true;
    }

    // ---------------------------------------------------------------- the temporary copy

    /// <summary>
    /// The copy of a cached video in the temporary cache, made when missing and made again when the source
    /// changed since (another size or a newer file), so a replaced video never plays its old copy. Answers the
    /// source's path when there is no copy.
    /// </summary>
    public static string CheckCopyVideoFile(string originPath)
    {
        if (string.IsNullOrEmpty(originPath)) return "";
        var source = VideoPlayer.LocalPath(originPath);
        var copy = GetInnerCacheFilePath(source);
        var exists = File.Exists(source);
        if (exists && !SamePath(source, copy) && CopyIsStale(source, copy))
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                var temporary = copy + ".part";
                File.Copy(source, temporary, true);
                File.Move(temporary, copy, true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                VorbinDebug.LogError("VorbinCache --> Copy File from " + source + " To InnerCache :" + copy + " Error. -> " + e);
            }
        }
        return exists && (SamePath(source, copy) || File.Exists(copy)) ? copy : originPath;
    }

    private static bool CopyIsStale(string source, string copy)
    {
        if (!File.Exists(copy)) return true;
        var s = new FileInfo(source);
        var c = new FileInfo(copy);
        return s.Length != c.Length || s.LastWriteTimeUtc > c.LastWriteTimeUtc;
    }

    private static bool SamePath(string a, string b) => string.Equals(Path.GetFullPath(a), Path.GetFullPath(b), StringComparison.Ordinal);

    public static string GetInnerCacheFilePath(string originPath)
        => Path.Combine(Application.temporaryCachePath, InnerCacheFolder, Path.GetFileName(originPath));
}
