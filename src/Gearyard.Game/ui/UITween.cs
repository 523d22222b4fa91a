namespace Gearyard.Game;

/// <summary>
/// A named show/hide animation of one property of its object between a start, a shown and a hidden pose.
/// Any code shows or hides every enabled tween of an id with <see cref="ShowTween"/> and <see cref="HideTween"/>;
/// the panel stack plays the tween of a panel's own object directly.
/// </summary>
public class UITween : Behaviour
{
    public UITweenType tweenType = UITweenType.uiPosition;
    public string tweenName = "";
    public float showTime = 0.5f;
    public float hideTime = 0.5f;
    public float showDelayTime;
    public float hideDelayTime;
    public Ease showEase = Ease.Linear;
    public bool useShowAnmation;
    public bool useHideAnmation;
    public AnimationCurve showAnimationCurve = new();
    public AnimationCurve hideAnimationgCurve = new();
    public Ease hideEase = Ease.Linear;
    /// <summary>Animations and their delayed calls run on real time.</summary>
    public bool ignoreTimeScale = true;
    public int showLoopTime = 1;
    public LoopType showLoopType = LoopType.Restart;
    public int hideLoopTime = 1;
    public LoopType hideLoopType = LoopType.Restart;
    public bool autoPlay;
    public bool autoPlayThisID;
    public bool isTweening;
    /// <summary>No start pose; the targets are offsets added to the current value.</summary>
    public bool isRelated;
    /// <summary>Position animations move the local position instead of the anchored position.</summary>
    public bool isTransfromPosition;
    /// <summary>Colour animations colour a sprite renderer instead of a canvas graphic.</summary>
    public bool isSprite;
    public bool isShow;
    public bool isHide;
    public bool useTweenOverCall;
    public string ShowOverNextIDToPlayer = "";
    public string HideOverNextIDToPlayer = "";
    public float ShowOverNextIDToPlayerDelay;
    public float HideOverNextIDToPlayerDelay;
    public bool showOverIsUseShow = true;
    public bool HideOverIsUseShow = true;

    public Vector3 showStartPosition;
    public Vector3 showTargetPosition;
    public Vector3 hidePosition;
    public Vector3 showStartAngle;
    public Vector3 showTargetAngle;
    public Vector3 hideAngle;
    public Vector3 showStartScale = Vector3.One;
    public Vector3 showTargetScale = Vector3.One;
    public Vector3 hideScale = Vector3.One;
    public Vector2 showStartSize;
    public Vector2 showTargetSize;
    public Vector2 hideSize;
    public Color showStartColor = Color.White;
    public Color showTargetColor = Color.White;
    public Color hideColor = Color.White;
    public float startAlpha;
    public float showTargetAlpha = 1f;
    public float hideAlpha;

    /// <summary>Whether <see cref="rootTarget"/> is active in the hidden and in the shown state.</summary>
    public bool hideActive;
    public bool showActive = true;
    /// <summary>Switched on while animating and set to its state's activity afterwards.</summary>
    public GameObject? rootTarget;

    [NonSerialized] private RectTransform? rectTransform;
    [NonSerialized] private Graphic? image;
    [NonSerialized] private CanvasGroup? canvasGroup;

    /// <summary>Run once when the next animation ends, then cleared. The panel stack sets it.</summary>
    [NonSerialized] public Action? OverCallBack;
    public readonly BoundEvent TweenStartEvent = new();
    public readonly BoundEvent TweenOverEvent = new();

    private static readonly RunLocal<List<UITween>> registry = new(() => new List<UITween>());

    /// <summary>The enabled tweens, in the order they were enabled.</summary>
    public static List<UITween> totalTweenList => registry.Value;

    // ---------------------------------------------------------------- by id

    public static void ShowTween(string tweenId) => ForEachWithId(tweenId, t => t.Show());

    public static void HideTween(string tweenId) => ForEachWithId(tweenId, t => t.Hide());

    public static void SetTweenShow(string tweenId) => ForEachWithId(tweenId, t => t.SetShow());

    public static void SetTweenTarget(string tweenId) => ForEachWithId(tweenId, t => t.SetTarget());

    public static void SetTweenHide(string tweenId) => ForEachWithId(tweenId, t => t.SetHide());

    public static bool GetIsTweening(string tweenId)
    {
        if (string.IsNullOrEmpty(tweenId)) return false;
        foreach (var t in totalTweenList)
            if (t != null && t.tweenName == tweenId && t.isTweening) return true;
        return false;
    }

    public static void AddTweenToList(UITween tween)
    {
        var list = totalTweenList;
        if (tween != null && !list.Contains(tween)) list.Add(tween);
    }

    public static void RemoveTweenFromList(UITween tween) => totalTweenList.Remove(tween);

    /// <summary>
    /// Over the live list, so a tween switched on by this sweep (it joins the end) is reached too. A tween may
    /// leave the list while it acts (its object switched off), shifting the rest: after each act the walk starts
    /// again from the top, and each tween acts once.
    /// </summary>
    private static void ForEachWithId(string tweenId, Action<UITween> act)
    {
        if (string.IsNullOrEmpty(tweenId)) return;
        var list = totalTweenList;
        HashSet<UITween>? done = null;
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t == null || t.tweenName != tweenId) continue;
            done ??= new HashSet<UITween>();
            if (!done.Add(t)) continue;
            try { act(t); }
            catch (Exception e) { Log.Exception(e, t); }
            i = -1;
        }
    }

    // ---------------------------------------------------------------- life

    protected override void Awake()
    {
        isTweening = false;
        GetRectTrandform();
        SetActive();
    }

    protected override void OnEnable() => AddTweenToList(this);

    protected override void OnDisable() => RemoveTweenFromList(this);

    protected override void Start()
    {
        if (autoPlay) Show();
        if (autoPlayThisID) ShowTween(tweenName);
    }

    public RectTransform? GetRectTrandform()
    {
        if (rectTransform == null) rectTransform = transform as RectTransform;
        return rectTransform == null ? null : rectTransform;
    }

    public Graphic? GetImage()
    {
        if (image == null) image = GetComponent<Graphic>();
        return image == null ? null : image;
    }

    public CanvasGroup? GetCanvasGroup()
    {
        if (canvasGroup == null) canvasGroup = GetComponent<CanvasGroup>();
        return canvasGroup == null ? null : canvasGroup;
    }

    public SpriteRenderer? GetSpriteRender()
    {
        var sr = GetComponent<SpriteRenderer>();
        return sr == null ? null : sr;
    }

    // ---------------------------------------------------------------- animations

    public void Show()
    {
        if (rootTarget != null) rootTarget.SetActive(true);
        isShow = true;
        isHide = false;
        After(showDelayTime, ignoreTimeScale, () => gameObject.SendMessage("OMRAUIShow", SendMessageOptions.DontRequireReceiver));
        After(showDelayTime, true, () => TweenStartEvent.Invoke());
        Play(Pose.Start, Pose.Shown, showTime, showDelayTime, showLoopTime, showLoopType, useShowAnmation ? showAnimationCurve : null, showEase);
    }

    public void Hide()
    {
        if (rootTarget != null) rootTarget.SetActive(true);
        isShow = false;
        isHide = true;
        After(hideDelayTime, ignoreTimeScale, () => gameObject.SendMessage("OMRAUIHide", SendMessageOptions.DontRequireReceiver));
        Play(Pose.Shown, Pose.Hidden, hideTime, hideDelayTime, hideLoopTime, hideLoopType, useHideAnmation ? hideAnimationgCurve : null, hideEase);
    }

    /// <summary>The same as <see cref="Hide"/>; the callback is not used.</summary>
    public void PerformOnHideTweens(Action callBack) => Hide();

    public void SetShow() => Snap(Pose.Start, shown: false);

    public void SetTarget() => Snap(Pose.Shown, shown: true);

    public void SetHide() => Snap(Pose.Hidden, shown: false);

    public void ShowAllThisName()
    {
        if (!isShow) ShowTween(tweenName);
    }

    public void HideAllThisName()
    {
        if (!isHide) HideTween(tweenName);
    }

    public void ShowUIByName() => ShowTween(tweenName);

    public void HideUIByName() => HideTween(tweenName);

    public void OnTweenStart() => TweenStartEvent.Invoke();

    public void OnTweenOver() => TweenOverEvent.Invoke();

    /// <summary>Applies the state to <see cref="rootTarget"/>: its shown or hidden activity.</summary>
    public void SetActive()
    {
        if (rootTarget == null) return;
        if (isShow) rootTarget.SetActive(showActive);
        else if (isHide) rootTarget.SetActive(hideActive);
    }

    /// <summary>The end of a show or hide animation, after its last loop.</summary>
    public void TweenOver()
    {
        if (OverCallBack is { } callback)
        {
            OverCallBack = null;
            try { callback(); }
            catch (Exception e) { Log.Exception(e, this); }
        }
        if (this == null) return; // the callback may have destroyed the panel
        TweenOverEvent.Invoke();
        isTweening = false;
        SetActive();
        if (!useTweenOverCall) return;
        if (isShow && !string.IsNullOrEmpty(ShowOverNextIDToPlayer))
            Chain(ShowOverNextIDToPlayer, ShowOverNextIDToPlayerDelay, showOverIsUseShow);
        else if (isHide && !string.IsNullOrEmpty(HideOverNextIDToPlayer))
            Chain(HideOverNextIDToPlayer, HideOverNextIDToPlayerDelay, HideOverIsUseShow);
    }

    private void Chain(string id, float delay, bool show)
    {
        void Play()
        {
            if (show) ShowTween(id);
            else HideTween(id);
        }
        if (delay == 0) Play();
        else Tweening.DelayedCall(delay, Play, ignoreTimeScale);
    }

    private enum Pose { Start, Shown, Hidden }

    private void Play(Pose from, Pose to, float time, float delay, int loops, LoopType loopType, AnimationCurve? curve, Ease ease)
    {
        if (!isRelated) ApplyPose(from);
        var tween = Animate(to, time);
        if (tween is null)
        {
            // Nothing to animate (no group, graphic or sprite for this kind): the animation ends at once, so a
            // panel waiting for its end is still put away.
            TweenOver();
            return;
        }
        tween.SetDelay(delay).SetLoops(loops, loopType).SetUpdate(ignoreTimeScale).OnComplete(TweenOver);
        if (curve is not null) tween.SetEase(curve);
        else tween.SetEase(ease);
        if (isRelated) tween.SetRelative();
        isTweening = true;
    }

    private Tween? Animate(Pose to, float time)
    {
        var rt = GetRectTrandform();
        switch (tweenType)
        {
            case UITweenType.uiPosition:
                if (isTransfromPosition) return transform.TweenLocalMove(PositionOf(to), time);
                return rt is null ? null : rt.TweenAnchorPos3D(PositionOf(to), time);
            case UITweenType.uiScale:
                return transform.TweenScale(ScaleOf(to), time);
            case UITweenType.uiRotate:
                return transform.TweenLocalRotate(AngleOf(to), time, RotateMode.Shortest);
            case UITweenType.uiRectTransfrom:
                return rt is null ? null : rt.TweenSizeDelta(SizeOf(to), time);
            case UITweenType.uiColor:
                if (isSprite)
                {
                    var sr = GetSpriteRender();
                    return sr is null ? null : sr.TweenColor(ColorOf(to), time);
                }
                var g = GetImage();
                return g is null ? null : g.TweenColor(ColorOf(to), time);
            default:
                var group = GetCanvasGroup();
                return group is null ? null : group.TweenFade(AlphaOf(to), time);
        }
    }

    private void Snap(Pose pose, bool shown)
    {
        isShow = shown;
        isHide = !shown;
        KillTarget();
        ApplyPose(pose);
        isTweening = false;
        SetActive();
    }

    /// <summary>Stops the running animations of the animated target without completing them.</summary>
    private void KillTarget()
    {
        EngineObject? target = tweenType switch
        {
            UITweenType.uiColor => isSprite ? GetSpriteRender() : GetImage(),
            UITweenType.CanvasGroupAlpha => GetCanvasGroup(),
            _ => transform,
        };
        if (target != null) Tweening.Kill(target);
    }

    private void ApplyPose(Pose pose)
    {
        var rt = GetRectTrandform();
        switch (tweenType)
        {
            case UITweenType.uiPosition:
                if (isTransfromPosition) transform.localPosition = PositionOf(pose);
                else if (rt is not null) rt.anchoredPosition3D = PositionOf(pose);
                break;
            case UITweenType.uiScale:
                transform.localScale = ScaleOf(pose);
                break;
            case UITweenType.uiRotate:
                transform.localEulerAngles = AngleOf(pose);
                break;
            case UITweenType.uiRectTransfrom:
                if (rt is not null) rt.sizeDelta = SizeOf(pose);
                break;
            case UITweenType.uiColor:
                if (isSprite)
                {
                    var sr = GetSpriteRender();
                    if (sr is not null) sr.color = ColorOf(pose);
                }
                else
                {
                    var g = GetImage();
                    if (g is not null) g.color = ColorOf(pose);
                }
                break;
            default:
                var group = GetCanvasGroup();
                if (group is not null) group.alpha = AlphaOf(pose);
                break;
        }
    }

    private Vector3 PositionOf(Pose p) => p switch { Pose.Start => showStartPosition, Pose.Shown => showTargetPosition, _ => hidePosition };
    private Vector3 AngleOf(Pose p) => p switch { Pose.Start => showStartAngle, Pose.Shown => showTargetAngle, _ => hideAngle };
    private Vector3 ScaleOf(Pose p) => p switch { Pose.Start => showStartScale, Pose.Shown => showTargetScale, _ => hideScale };
    private Vector2 SizeOf(Pose p) => p switch { Pose.Start => showStartSize, Pose.Shown => showTargetSize, _ => hideSize };
    private Color ColorOf(Pose p) => p switch { Pose.Start => showStartColor, Pose.Shown => showTargetColor, _ => hideColor };
    private float AlphaOf(Pose p) => p switch { Pose.Start => startAlpha, Pose.Shown => showTargetAlpha, _ => hideAlpha };

    /// <summary>Runs the action after the delay (at once when there is none), unless this tween is gone by then.</summary>
    private void After(float delay, bool realTime, Action action)
    {
        if (delay <= 0f)
        {
            action();
            return;
        }
        Tweening.DelayedCall(delay, () =>
        {
            if (this != null) action();
        }, realTime).SetTarget(this);
    }
}
