using Gearyard.Engine.Video;
using VorbinSystem;

namespace Gearyard.Game;

/// <summary>
/// The video test screen's player: the cross-promo video player (its poster when the machine has no decoder),
/// with the playing video's state and controls read from its engine player.
/// </summary>
public class VorbinTestVideoPlayer : Behaviour, IVideoTestPlayer
{
    public VorbinVideoPlayer? player;

    public event Action<IVideoTestPlayer>? loopPointReached;

    /// <summary>The engine player, or none while the cross-promo player has not made it.</summary>
    private VideoPlayer? Ctrl
    {
        get
        {
            if (player == null) return null;
            var c = player.videoCtrl;
            return c != null ? c : null;
        }
    }

    protected override void Start()
    {
        var c = Ctrl;
        if (c != null) c.loopPointReached += _ => loopPointReached?.Invoke(this);
    }

    public void SetVideoFilePath(string path)
    {
        if (player != null) player.SetVideoFilePath(path);
    }

    public bool mute
    {
        get => player != null && player.mute;
        set { if (player != null) player.mute = value; }
    }

    public string url => Ctrl is not null ? Ctrl.url : "";
    public bool isPlaying => Ctrl is not null && Ctrl.isPlaying;
    public bool isPaused => Ctrl is not null && Ctrl.isPaused;
    public bool isPrepared => Ctrl is not null && Ctrl.isPrepared;

    public bool isLooping
    {
        get => Ctrl is not null && Ctrl.isLooping;
        set { var c = Ctrl; if (c is not null) c.isLooping = value; }
    }

    public float playbackSpeed
    {
        get => Ctrl is not null ? Ctrl.playbackSpeed : 1f;
        set { var c = Ctrl; if (c is not null) c.playbackSpeed = value; }
    }

    public int width => Ctrl is not null ? Ctrl.width : 0;
    public int height => Ctrl is not null ? Ctrl.height : 0;
    public Texture? texture => Ctrl is not null ? Ctrl.texture : null;
    public long frame => Ctrl is not null ? Ctrl.frame : 0;
    public ulong frameCount => Ctrl is not null ? Ctrl.frameCount : 0;

    public void Play()
    {
        var c = Ctrl;
        if (c is not null) c.Play();
    }

    public void Pause()
    {
        var c = Ctrl;
        if (c is not null) c.Pause();
    }

    public void Stop()
    {
        if (player != null) player.Stop();
    }
}
