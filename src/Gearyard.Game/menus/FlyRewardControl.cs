using System.Globalization;
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The flying gift: every so often (game time, so a pause delays it) a gift crosses the screen along one of
/// its paths with music of its own; tapping it offers a reward for a video, and a watched video grants the
/// rewards bound to it and ends the flight.
/// </summary>
public class FlyRewardControl : Behaviour
{
    public const string OfferText = "Get a gift by watching a short video!";

    /// <summary>Seconds between two flights.</summary>
    public float intervalTime = 120;
    /// <summary>Seconds left until the next flight.</summary>
    public float nowTime = 120;
    /// <summary>The playlist that played before the gift's music.</summary>
    public string gameBGMusic = "";
    public List<string> giftBGMusics = new() { "GIFT" };
    public DialogPanel_FlyReward? dialogPanel_FlyReward;
    public FlyFollowSpline? _flyFollowSpline;
    public List<Spline?> pathList = new();
    /// <summary>The gift shown in flight.</summary>
    public GameObject? flyingGift;
    /// <summary>The rewards of a watched video.</summary>
    public BoundEvent watchAdSucceedEvents = new();
    public bool isShowing;

    /// <summary>The mover: the one set, else the first one among the children.</summary>
    public FlyFollowSpline? flyFollowSpline
    {
        get
        {
            if (_flyFollowSpline == null) _flyFollowSpline = GetComponentInChildren<FlyFollowSpline>(true);
            return _flyFollowSpline == null ? null : _flyFollowSpline;
        }
    }

    protected override void Start() => Init();

    public void Init()
    {
        pathList.RemoveAll(p => p == null);
        _ = flyFollowSpline;
        if (flyingGift != null) flyingGift.SetActive(false);
        nowTime = intervalTime;
    }

    protected override void Update()
    {
        if (isShowing) return;
        if (nowTime <= 0) StartShow();
        else nowTime -= Time.deltaTime;
    }

    public void StartShow()
    {
        ChangeToGiftStateMusic();
        if (flyingGift != null) flyingGift.SetActive(true);
        isShowing = true;
        var mover = flyFollowSpline;
        var path = RandomGiftPath();
        if (mover != null)
        {
            mover.Spline = path;
            mover.ReStart();
        }
        AnalyticsEvent.LogEventCount("Fly Git StartShow");
        Log.Info(gameObject.name + " StartShow " + (path != null ? path.gameObject.name : "") + " --> Time " + Now);
    }

    /// <summary>The flight ends: the gift goes, the timer starts again and the music before it comes back.</summary>
    public void ShowOver()
    {
        Log.Info(gameObject.name + " ShowOver --> Time " + Now);
        if (flyingGift != null) flyingGift.SetActive(false);
        isShowing = false;
        nowTime = intervalTime;
        ChangeToNormalMusic();
    }

    /// <summary>A path at random; with none, the mover keeps the one it has.</summary>
    public Spline? RandomGiftPath()
    {
        var mover = flyFollowSpline;
        if (pathList.Count == 0)
        {
            Log.Error("Empty Gift path");
            return mover != null ? mover.Spline : null;
        }
        var r = Rng.Range(0, 100 * pathList.Count);
        return pathList[r % pathList.Count];
    }

    /// <summary>A gift playlist other than the one playing; the one playing when there is no other.</summary>
    public string RandomGiftBgMusic()
    {
        var candidates = giftBGMusics.ToList();
        candidates.Remove(gameBGMusic);
        if (candidates.Count == 0) return gameBGMusic;
        var r = Rng.Range(0, 100 * candidates.Count);
        return candidates[r % candidates.Count];
    }

    public void ChangeToGiftStateMusic()
    {
        gameBGMusic = Playlists.startPlaylistName;
        SoundSetting.StartPlaylist(RandomGiftBgMusic());
    }

    public void ChangeToNormalMusic()
    {
        // No music before the gift: it stops again.
        if (string.IsNullOrEmpty(gameBGMusic)) Playlists.StopPlaylist();
        else SoundSetting.StartPlaylist(gameBGMusic);
        gameBGMusic = "";
    }

    private static PlaylistController Playlists => AudioManager.Instance.playlistController;

    /// <summary>Bound to the flying gift.</summary>
    public void OnClickGift()
    {
        if (dialogPanel_FlyReward != null) dialogPanel_FlyReward.ShowInfo(OfferText, null, false, OnWatchAdSucceed, OnNoAD, null);
        AnalyticsEvent.LogEventCount("Fly Git On Click Gift");
    }

    public void OnWatchAdSucceed()
    {
        watchAdSucceedEvents.Invoke();
        ShowOver();
        AnalyticsEvent.LogEventCount("Fly Git OnWatchAdSucceed");
    }

    public void OnNoAD()
    {
        if (dialogPanel_FlyReward != null) dialogPanel_FlyReward.ShowInfo(InfoWindowsCtrl.notAdCheckinternet, null, true, null, null, null);
    }

    /// <summary>Bound, for example, to the end of the path.</summary>
    public void Close() => ShowOver();

    private static string Now => Time.time.ToString(CultureInfo.InvariantCulture);
}
