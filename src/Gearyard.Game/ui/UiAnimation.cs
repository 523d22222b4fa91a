using System.Collections;

namespace Gearyard.Game;

/// <summary>
/// A frame-by-frame sprite animation on the image of its own object: the frames follow each other every
/// <see cref="fSep"/> seconds for <see cref="loop"/> extra passes, with callbacks on chosen frames and an action
/// at the stop. It keeps moving while the game's time is frozen, so pause and result panels stay alive.
/// </summary>
public class UiAnimation : Behaviour
{
    public string movieName = "";
    public List<Sprite> lSprites = new();
    /// <summary>Seconds per frame.</summary>
    public float fSep = 0.05f;
    public bool aotoPlay = true;
    /// <summary>Extra passes after the first.</summary>
    public int loop = 1;
    public int _loop;
    public bool doPlay;
    [NonSerialized] public Action? finishAction;
    public bool hideWhenStop = true;
    public Image? shower;
    public int curFrame;
    public float fDelta;
    [NonSerialized] public Dictionary<int, List<delegateMovieEvent>> dMovieEvents = new();
    /// <summary>The finish action came with <see cref="PlayOnce(Action?, bool)"/> and belongs to that series only.</summary>
    [NonSerialized] private bool finishActionIsOnce;

    public float showerWidth => shower == null ? 0f : shower.rectTransform.rect.width;
    public float showerHeight => shower == null ? 0f : shower.rectTransform.rect.height;
    public int FrameCount => lSprites.Count;

    protected override void Awake()
    {
        shower = GetComponent<Image>();
        _loop = loop;
        if (string.IsNullOrEmpty(movieName)) movieName = "movieName";
    }

    protected override void Start()
    {
        if (aotoPlay) StartPlay();
    }

    protected override void Update()
    {
        if (!doPlay) return;
        fDelta += TimeManager.scale == 0f ? Time.unscaledDeltaTime : Time.deltaTime;
        if (fDelta > fSep)
        {
            // The excess is carried (at most one frame's worth), so frames keep their pace on any frame rate
            // and a pass lasts fSep times the frame count, as the self-destroying form counts on.
            fDelta = fSep > 0f ? Math.Min(fDelta - fSep, fSep) : 0f;
            curFrame++;
            Play(curFrame);
        }
    }

    /// <summary>Plays on from the frame shown; after a stop a new series begins at the first frame.</summary>
    public void StartPlay()
    {
        doPlay = true;
        SetShown(true);
        if (curFrame >= FrameCount) curFrame = 0;
        Play(curFrame);
    }

    public void Play(int iFrame)
    {
        if (iFrame >= FrameCount)
        {
            if (_loop > 0 && FrameCount > 0)
            {
                _loop--;
                iFrame = 0;
            }
            else
            {
                _loop = loop;
                StopPlay();
            }
        }
        if (!doPlay) return;
        var sprite = lSprites[iFrame];
        if (shower != null)
        {
            shower.sprite = sprite;
            shower.SetNativeSize();
        }
        curFrame = iFrame;
        if (!dMovieEvents.TryGetValue(iFrame, out var events)) return;
        foreach (var e in events.ToArray())
        {
            try { e(); }
            catch (Exception ex) { Log.Exception(ex, this); }
        }
    }

    /// <summary>One series from the first frame; <paramref name="backAction"/> runs when it stops.</summary>
    public void PlayOnce(Action? backAction, bool finishShow)
    {
        finishAction = backAction;
        finishActionIsOnce = backAction is not null;
        hideWhenStop = !finishShow;
        doPlay = true;
        curFrame = 0;
        fDelta = 0f;
        _loop = loop;
        SetShown(true);
        Play(0);
    }

    public void PlayOnce() => PlayOnce(true);

    /// <summary>A single pass from the first frame; with <paramref name="autoDestory"/> the object goes once it has played.</summary>
    public void PlayOnce(bool autoDestory)
    {
        loop = 1;
        _loop = 0;
        doPlay = true;
        SetShown(true);
        curFrame = 0;
        fDelta = 0f;
        Play(0);
        if (!autoDestory) return;
        var owner = gameObject;
        Tweening.DelayedCall(fSep * FrameCount, () =>
        {
            if (owner != null) Destroy(owner);
        });
    }

    public void StopPlay()
    {
        doPlay = false;
        if (hideWhenStop) SetShown(false);
        var action = finishAction;
        if (action is null) return;
        if (finishActionIsOnce)
        {
            finishAction = null;
            finishActionIsOnce = false;
        }
        try { action(); }
        catch (Exception e) { Log.Exception(e, this); }
    }

    public void Puase() => doPlay = false;

    public void RegistMovieEvent(int frame, delegateMovieEvent delEvent)
    {
        if (!dMovieEvents.TryGetValue(frame, out var events)) dMovieEvents[frame] = events = new List<delegateMovieEvent>();
        events.Add(delEvent);
    }

    public void UnregistMovieEvent(int frame, delegateMovieEvent delEvent)
    {
        if (dMovieEvents.TryGetValue(frame, out var events)) events.Remove(delEvent);
    }

    public void SortSprite() => lSprites.Sort((a, b) => string.CompareOrdinal(a == null ? "" : a.name, b == null ? "" : b.name));

    /// <summary>Sends <paramref name="functionName"/> to its own object after <paramref name="delay"/> seconds of real time.</summary>
    public void InvokeRealTime(string functionName, float delay) => StartCoroutine(InvokeAfterRealTime(functionName, delay));

    private IEnumerator InvokeAfterRealTime(string functionName, float delay)
    {
        var passed = 0f;
        while (passed < delay)
        {
            yield return null;
            passed += Time.unscaledDeltaTime;
        }
        SendMessage(functionName);
    }

    private void SetShown(bool shown)
    {
        if (shower != null) shower.enabled = shown;
    }

    /// <summary>Waits for timed routines on real time.</summary>
    public static class CoroutineUtil
    {
        /// <summary>Ends once <paramref name="time"/> seconds of real time have passed since its first step.</summary>
        public static IEnumerator WaitForRealSeconds(float time)
        {
            var start = Time.realtimeSinceStartup;
            while (Time.realtimeSinceStartup < start + time) yield return null;
        }
    }
}
