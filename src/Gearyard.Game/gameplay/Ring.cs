using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// A checkpoint ring: the player's machine passing through its trigger takes it once. The taking sends
/// <see cref="EnterSendMassage"/> up to the mode above the ring's placer, with the machine's root object,
/// leaves a shrinking effect and a sound, and the ring leaves the guide arrow's targets and the mini map.
/// </summary>
public class Ring : Behaviour
{
    /// <summary>Made where the ring is taken.</summary>
    public GameObject? eatEffect;
    public string eatSound = "Checkpoint";
    /// <summary>The root object that took the ring.</summary>
    public GameObject? playerObj;
    public SplineControlPoint? target;
    public string EnterSendMassage = "EnterMessage";
    public bool useRotate;
    /// <summary>The guide arrow points at the ring.</summary>
    public bool useArrow = true;
    /// <summary>The ring can still be taken.</summary>
    public bool doOnce = true;

    protected override void Start()
    {
        if (!useArrow) return;
        var rule = CarParkGameRule.single;
        if (rule != null && !rule.ingameMission.mainTarget.Contains(transform)) rule.ingameMission.mainTarget.Add(transform);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var root = other.transform.root.gameObject;
        if (!doOnce || !root.CompareTag(SRTags.Player)) return;
        doOnce = false;
        if (eatEffect != null) Instantiate(eatEffect, transform.position, transform.rotation);
        playerObj = root;
        SendMessageUpwards(EnterSendMassage, playerObj, SendMessageOptions.RequireReceiver);
        AudioManager.PlaySound(eatSound, 1f);
        if (useArrow)
        {
            var rule = CarParkGameRule.single;
            if (rule != null) rule.ingameMission.mainTarget.Remove(transform);
        }
        var marker = GetComponent<MiniMapPoint>();
        if (marker != null) marker.RemoveMapPoint();
        Destroy(gameObject);
    }

    public void GetTarget(Spline spline, float tf)
    {
        var point = TrafficPointInfo.FirstPointFrom(spline, tf);
        if (point != null) target = point;
    }
}
