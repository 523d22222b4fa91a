namespace Gearyard.Game;

/// <summary>
/// A parking place: one centre trigger and four side triggers. A machine is parked when its park object is in
/// the centre, touches no side, points the right way (when asked) and stays there for the hold time at low
/// speed; then the place sends its message ("ParkOK") with the park object. A bar fills meanwhile.
/// </summary>
public class ParkArea : Behaviour
{
    public const float MaxHeadingError = 45f;

    public ParkTriger?[] Sides = new ParkTriger?[4];
    public ParkTriger? center;
    /// <summary>Last measured heading difference in degrees.</summary>
    public float angle;
    /// <summary>Hold timer in seconds.</summary>
    public float time;
    public float completeTime = 2f;
    public float progress;
    public bool succeed;
    /// <summary>The bar template (carries <see cref="ParkInfo"/>).</summary>
    public GameObject? parkinfo;
    public bool needDir;
    public bool needSpeedZero = true;
    /// <summary>The place re-arms itself when a re-arm is requested.</summary>
    public bool haveReset;
    public float targetSpeed;
    public ParkInfo? bar;
    public string upwardMessage = MessageNames.ParkOK;
    public bool useUpwardMessage;
    /// <summary>Succeed at once, without hold time or bar.</summary>
    public bool forceParkOK;
    public float waitTime = 1f;
    public float times = 1f;
    /// <summary>A re-arm is pending.</summary>
    public bool doReset;

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (haveReset && doReset && (center == null || center.hitCount <= 0))
        {
            times -= dt;
            if (times <= 0f)
            {
                doReset = false;
                ResetState();
                times = waitTime;
            }
        }
        if (succeed || center == null) return;

        if (center.hitCount > 0)
        {
            targetSpeed = needSpeedZero ? HorizontalSpeed(center.target) : 0f;
            if (SideTouched())
            {
                MakeBar();
                time = 0f;
                SetBar(0f);
            }
            else
            {
                if (needDir)
                {
                    angle = center.target != null ? Vector3.Angle(transform.forward, center.target.forward) : 0f;
                    if (angle > MaxHeadingError) return;
                }
                if (forceParkOK)
                {
                    succeed = true;
                    SendParkOK();
                }
                else
                {
                    MakeBar();
                    time += dt;
                    if (targetSpeed > 1f && time > completeTime * 0.5f) time = completeTime * 0.5f;
                    if (time >= completeTime)
                    {
                        time = completeTime;
                        succeed = true;
                        DropBar();
                        SendParkOK();
                    }
                    SetBar(progress);
                }
            }
            progress = completeTime > 0f ? time / completeTime : 1f;
        }
        else DropBar();
    }

    protected override void OnDisable() => DropBar();

    private bool SideTouched()
    {
        for (var i = 0; i < 4 && i < Sides.Length; i++)
        {
            var s = Sides[i];
            if (s != null && s.hitCount != 0) return true;
        }
        return false;
    }

    /// <summary>The horizontal speed of the rigid body on the park object's root; none counts as standing.</summary>
    private static float HorizontalSpeed(Transform? parkObject)
    {
        if (parkObject == null) return 0f;
        var body = parkObject.root.GetComponent<Rigidbody>();
        if (body == null) return 0f;
        var v = body.velocity;
        return new Vector3(v.X, 0f, v.Z).Length();
    }

    private void MakeBar()
    {
        if (bar != null || parkinfo == null) return;
        var made = Instantiate(parkinfo);
        bar = made.GetComponent<ParkInfo>();
        if (bar == null) Log.Error(name + ": the bar template " + parkinfo.name + " has no ParkInfo");
    }

    private void SetBar(float t)
    {
        if (bar != null) bar.SetBar(t);
    }

    private void DropBar()
    {
        if (bar != null) Destroy(bar.gameObject);
        bar = null;
    }

    public void SendParkOK()
    {
        var parked = center != null && center.target != null ? center.target.gameObject : null;
        if (useUpwardMessage) SendMessageUpwards(upwardMessage, parked, SendMessageOptions.DontRequireReceiver);
        else SendMessage(upwardMessage, parked, SendMessageOptions.DontRequireReceiver);
    }

    public void ResetState()
    {
        progress = 0f;
        succeed = false;
        time = 0f;
        if (center == null) return;
        center.target = null;
        center.hitCount = 0;
    }

    public void EnableTrigger()
    {
        if (center != null) center.gameObject.SetActive(true);
    }
}
