namespace Gearyard.Game;

/// <summary>A reward button's breathing: its scale swings gently while <see cref="IsAnimate"/>, and dips while pressed.</summary>
public class WatchAdGetRewardButtonEffect : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool clickEffect = true;
    public bool IsAnimate = true;
    /// <summary>How far the scale swings each way.</summary>
    public float animteValue = 0.1f;
    /// <summary>How much smaller a pressed button gets.</summary>
    public float clickvalue = 0.1f;
    public float nowValue = 1f;
    public int nowDir = 1;
    /// <summary>1 while pressed.</summary>
    public int clickDir;
    public float speed = 1f;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (clickEffect) clickDir = 1;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (clickEffect) clickDir = 0;
    }

    protected override void Update()
    {
        if (IsAnimate)
        {
            nowValue += nowDir * speed * animteValue * 2f * Time.unscaledDeltaTime;
            if (nowValue > 1f + animteValue) { nowValue = 1f + animteValue; nowDir = -1; }
            else if (nowValue < 1f - animteValue) { nowValue = 1f - animteValue; nowDir = 1; }
        }
        else nowValue = 1f;
        transform.localScale = new Vector3(nowValue - clickDir * clickvalue);
    }

    protected override void OnDisable() => transform.localScale = Vector3.One;

    /// <summary>Adds the effect to a button; a button that has one keeps it.</summary>
    public static WatchAdGetRewardButtonEffect? AddTo(Component? button, bool animate, float speed = 1f, float swing = 0.1f)
    {
        if (button == null) return null;
        var e = button.GetComponent<WatchAdGetRewardButtonEffect>();
        if (e == null) e = button.gameObject.AddComponent<WatchAdGetRewardButtonEffect>();
        e.IsAnimate = animate;
        e.speed = speed;
        e.animteValue = swing;
        return e;
    }
}
