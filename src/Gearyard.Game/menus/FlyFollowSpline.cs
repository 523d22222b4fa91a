using System.Collections;

namespace Gearyard.Game;

/// <summary>
/// Moves its object along a spline at a steady speed (world units per second of game time, so it stands still
/// while time is frozen) and reports the end of the path, a little before the very end.
/// </summary>
public class FlyFollowSpline : Behaviour
{
    /// <summary>When the mover moves.</summary>
    public enum UpdateMethod
    {
        Update = 0,
        LateUpdate = 1,
        FixedUpdate = 2,
    }

    /// <summary>The path's end is reported at this parameter.</summary>
    public const float EndTF = 0.99f;

    /// <summary>Turn the spline's own positions into world ones through its transform.</summary>
    public bool needTransformPointFlag = true;
    public Spline? Spline;
    public SplineClamping Clamping;
    public float InitialF;
    public float Speed;
    public bool Forward = true;
    public UpdateMethod UpdateIn;
    public float mTF;
    public bool isMoving;
    public Transform? mTransform;
    public Vector3 targetPos;
    public Vector3 targetTan;
    public Vector3 targetUp;
    public BoundEvent overEvents = new();

    [NonSerialized] private Coroutine? launch;

    public float TF { get => mTF; set => mTF = value; }

    /// <summary>1 while going forward, else -1; setting 0 or more goes forward.</summary>
    public int Dir { get => Forward ? 1 : -1; set => Forward = value >= 0; }

    protected override void Start() => ReStart();

    /// <summary>Starts the path again from <see cref="InitialF"/>.</summary>
    public void ReStart()
    {
        if (launch is not null) StopCoroutine(launch);
        launch = StartCoroutine(Launch());
    }

    private IEnumerator Launch()
    {
        mTF = InitialF;
        Speed = Math.Abs(Speed);
        mTransform = transform;
        if (Spline == null)
        {
            isMoving = true;
            yield break;
        }
        while (Spline != null && !Spline.IsInitialized) yield return null;
        InitPosAndRot();
        isMoving = true;
    }

    protected override void Update()
    {
        if (UpdateIn == UpdateMethod.Update) doUpdate(Time.deltaTime);
    }

    protected override void LateUpdate()
    {
        if (UpdateIn == UpdateMethod.LateUpdate) doUpdate(Time.deltaTime);
    }

    protected override void FixedUpdate()
    {
        if (UpdateIn == UpdateMethod.FixedUpdate) doUpdate(Time.fixedDeltaTime);
    }

    public void doUpdate(float frameTime)
    {
        var spline = Spline;
        if (!isMoving || spline == null || !spline.IsInitialized) return;
        var dir = Dir;
        spline.Advance(ref mTF, ref dir, Speed * frameTime, Clamping);
        getInterpolatedSourcePosition(spline, mTF, out targetPos, out targetTan, out targetUp);
        if (mTransform != null) mTransform.position = targetPos;
        Forward = dir >= 0;
        if (mTF >= EndTF) MoveOver();
    }

    public void MoveOver()
    {
        overEvents.Invoke();
        isMoving = false;
    }

    /// <summary>Puts the object at the path's start parameter.</summary>
    public void InitPosAndRot()
    {
        if (Spline == null) return;
        getInterpolatedSourcePosition(Spline, InitialF, out targetPos, out targetTan, out targetUp);
        if (mTransform != null) mTransform.position = targetPos;
    }

    /// <summary>The spline's position, tangent and up at <paramref name="tf"/>, in world space when <see cref="needTransformPointFlag"/> is set.</summary>
    public void getInterpolatedSourcePosition(Spline spline, float tf, out Vector3 position, out Vector3 tangent, out Vector3 up)
    {
        position = spline.PositionAt(tf, Space.Self);
        tangent = spline.TangentAt(tf, Space.Self);
        up = spline.UpAt(tf, Space.Self);
        if (!needTransformPointFlag) return;
        var t = spline.transform;
        position = t.TransformPoint(position);
        tangent = t.TransformDirection(tangent);
        up = t.TransformDirection(up);
    }
}
