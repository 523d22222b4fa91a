using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// A passenger: stands and waves at a stop, walks a path of points (turning towards each, following the
/// ground up and down), and either vanishes into the bus at the path's end (boarding) or stands at the spot
/// it reached (alighting, <see cref="isOver"/>). Its animator plays the four states named here.
/// </summary>
public class DancePeople : Behaviour
{
    public const string IdleStandState = "IdleStand";
    public const string IdleWalkState = "IdleWalk";
    public const string UphillWalkState = "UphillWalk";
    public const string HandUpState = "HandUp";
    /// <summary>Degrees a second a walker turns towards its next point.</summary>
    public const float TurnSpeed = 300f;
    /// <summary>Horizontal distance at which a point counts as reached.</summary>
    public const float ArriveDistance = 0.5f;

    public Transform[]? walkPoints;
    public int nowPoint;
    public bool walkToTarget;
    /// <summary>Its object's name as <see cref="FreshName"/> stored it: the alighting stop loads its template again by this.</summary>
    public new string name = "";
    public float walkUpSpeed = 0.5f;
    public Vector3 newTargetPosition;
    public Vector3 forwardTargetPoisiton;
    public float detectAdvanceTime = 0.5f;
    public Vector3 currentDistanceVector;
    public LayerMask groundLayer = new(SRLayerMask.Ground);
    public int groundDetectOffset = 1;
    public bool isGetOn = true;
    public bool isOver;
    public float walkTime;
    public float walkForwardSpeed = 1f;
    /// <summary>Walking speed, units a second.</summary>
    public float tranlateSpeed = 1f;
    public string[]? helloAudio;
    public string[]? byeAudio;

    [NonSerialized] private Animator? animator;

    private Animator? Anim
    {
        get
        {
            if (animator == null) animator = GetComponentInChildren<Animator>(true);
            return animator;
        }
    }

    protected override void Start() => PlayStand();

    /// <summary>
    /// Starts walking a path. Standing on the positive x side of the last point (in that point's frame), it walks
    /// only the last two points; otherwise it is first set down at the first point.
    /// </summary>
    public void WalkToTarget(Transform[]? points)
    {
        if (points is null || points.Length == 0 || points.Any(p => p == null))
        {
            Log.Warning(gameObject.name + ": a path without points to walk", this);
            return;
        }
        walkPoints = points;
        walkToTarget = true;
        CrossFade(IdleWalkState, 0.1f);
        var last = points[^1];
        if (last.InverseTransformPoint(transform.position).X > 0f)
        {
            // A path of one point has no last two: it walks that one.
            nowPoint = Math.Max(0, points.Length - 2);
            return;
        }
        var first = points[0].position;
        transform.position = new Vector3(first.X, transform.position.Y, first.Z);
        if (Physics.Raycast(transform.position, -transform.up, out var hit)) transform.position = hit.point;
    }

    protected override void Update()
    {
        if (!walkToTarget || walkPoints is null) return;
        if (nowPoint < 0 || nowPoint >= walkPoints.Length || walkPoints[nowPoint] == null)
        {
            walkToTarget = false;
            return;
        }
        var dt = Time.deltaTime;
        var point = walkPoints[nowPoint];
        var towards = (point.position - transform.position) with { Y = 0f };
        if (towards.LengthSquared() > 1e-8f)
            transform.rotation = Quaternion.RotateTowards(transform.rotation, Quaternion.LookRotation(towards, Vector3.UnitY), TurnSpeed * dt);
        transform.position += transform.forward * (tranlateSpeed * dt);

        var p = transform.position;
        currentDistanceVector = new Vector3(p.X - point.position.X, 0f, p.Z - point.position.Z);
        var ahead = walkForwardSpeed * detectAdvanceTime;
        if (currentDistanceVector.Length() > ahead)
        {
            newTargetPosition = GetGroundPosition(p);
            forwardTargetPoisiton = GetGroundPosition(p + transform.forward * ahead);
            if (forwardTargetPoisiton.Y > newTargetPosition.Y) newTargetPosition = newTargetPosition with { Y = forwardTargetPoisiton.Y };
        }
        else newTargetPosition = GetGroundPosition(point.position);

        var band = walkUpSpeed * 0.05f;
        var step = walkUpSpeed * 2f * dt;
        if (p.Y > newTargetPosition.Y + band) transform.position -= transform.up * step;
        else if (p.Y < newTargetPosition.Y - band) transform.position += transform.up * step;

        if (currentDistanceVector.Length() < ArriveDistance) Arrive();
    }

    private void Arrive()
    {
        nowPoint += 1;
        var count = walkPoints!.Length;
        if (isGetOn)
        {
            if (nowPoint == count - 1) CrossFade(UphillWalkState, 0.5f);
            if (nowPoint != count) return;
            walkToTarget = false;
            gameObject.SetActive(false);
            return;
        }
        if (nowPoint != count) return;
        var last = walkPoints[count - 1];
        transform.TweenMove(newTargetPosition, 0.3f).SetUpdate(true);
        transform.TweenRotate(last.eulerAngles, 0.3f).SetUpdate(true);
        CrossFade(IdleStandState, 0.1f);
        isOver = true;
        walkToTarget = false;
    }

    public Vector3 GetGroundPosition(Vector3 sourcePosition) => SetGroundPosition.GetGroundPosition(sourcePosition, groundDetectOffset, groundLayer);

    // ---------------------------------------------------------------- looks and sounds

    public void HandUp()
    {
        CrossFade(HandUpState, 0.1f);
        Say(helloAudio);
    }

    public void PlayByeAudio() => Say(byeAudio);

    /// <summary>A greeting from the list: any but the last entry, or the only one.</summary>
    private static void Say(string[]? groups)
    {
        if (groups is null || groups.Length == 0) return;
        var group = groups[Rng.Range(0, groups.Length - 1)];
        if (!string.IsNullOrEmpty(group)) AudioManager.PlaySound(group, 1f);
    }

    public void PlayStand()
    {
        var a = Anim;
        if (a != null && a.HasState(IdleStandState)) a.Play(IdleStandState);
    }

    public void PlayStand(float crossFadeTime) => CrossFade(IdleStandState, crossFadeTime);

    public void PlayWalk() => CrossFade(IdleWalkState, 0.1f);

    public void SetSpeed()
    {
        var a = Anim;
        if (a != null) a.speed = 1f;
    }

    public void FreshName() => name = gameObject.name;

    private void CrossFade(string state, float time)
    {
        var a = Anim;
        if (a != null && a.HasState(state)) a.CrossFade(state, time);
    }
}
