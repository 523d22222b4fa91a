namespace Gearyard.Game;

/// <summary>
/// A tap-to-close hint that stops time while it is shown. It can be closed after one second of real time; the
/// first tap after that removes it. Time is held through a freeze of the time service, so closing the hint gives
/// back whatever scale the game wants (a pause or result panel keeps its 0) instead of forcing 1.
/// </summary>
public class Tip : Behaviour
{
    /// <summary>The hint may be closed.</summary>
    public bool readOver;

    protected override void Start()
    {
        Tweening.DelayedCall(1f, ReadOver, ignoreTimeScale: true);
        TimeManager.FreezeTime(this);
    }

    public void ReadOver() => readOver = true;

    protected override void Update()
    {
        if (!readOver || !Input.GetMouseButtonDown(0)) return;
        Destroy(gameObject);
        TimeManager.UnFreezeTime(this);
        // Apply the wanted scale now rather than at the service's next correction.
        TimeManager.scale = TimeManager.Instance.preTimeScale;
    }

    protected override void OnDestroy() => TimeManager.UnFreezeTime(this);
}
