using VorbinSystem;

namespace Gearyard.Game;

/// <summary>
/// The more-games icon: while the start-up games list is ready it plays its frame animation and then its
/// shake, on the first ready frame and again each time <see cref="timeDuration"/> seconds of real time pass.
/// </summary>
public class MoreGameAnimation : Behaviour
{
    public GameObject? hasObject;
    public GameObject? noObject;
    public float timeDuration = 5f;
    public UiAnimation? yoAnimation;
    public float timer;
    public bool isPlaying;
    public string uitweenname = "";

    protected override void Start() => timer = timeDuration;

    protected override void Update()
    {
        var ready = VorbinMoreGamesList.Instance().readyToShow;
        WatchAdButtonWithTwoStates.ToggleActive(hasObject, ready);
        WatchAdButtonWithTwoStates.ToggleActive(noObject, !ready);
        if (hasObject == null || !hasObject.activeSelf) return;
        timer += Time.unscaledDeltaTime;
        if (isPlaying || timer <= timeDuration) return;
        isPlaying = true;
        if (yoAnimation == null)
        {
            EndPlayAnimation();
            return;
        }
        if (yoAnimation.loop == 0) yoAnimation.PlayOnce(EndPlayAnimation, true);
        else
        {
            yoAnimation.PlayOnce(null, true);
            Tweening.DelayedCall(0.5f, () =>
            {
                if (this != null) EndPlayAnimation();
            }).SetTarget(this);
        }
    }

    public void EndPlayAnimation()
    {
        timer = 0f;
        isPlaying = false;
        UITween.ShowTween(uitweenname);
    }
}
