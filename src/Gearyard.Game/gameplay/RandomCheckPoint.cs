namespace Gearyard.Game;

/// <summary>
/// The plane's ring placer on the sky routes: each ring is turned the way its route point faces, and a trail
/// of three to six small rings leads to it from the ring before, the last of them on the ring itself.
/// </summary>
public class RandomCheckPoint : RingPlacer
{
    public GameObject? smallRingTemplate;
    /// <summary>Where the walk for the last ring began.</summary>
    public SplineControlPoint? previousPoint;

    protected override float StartRadius => 100f;

    protected override void BeforeWalk() => previousPoint = Target;

    protected override void Place(Ring ring, SplineControlPoint at)
    {
        ring.transform.forward = at.transform.forward;
        CreatSmallPoints(previousPoint, at, Rng.Range(3, 7));
    }

    /// <summary>
    /// <paramref name="k"/> small rings evenly from <paramref name="start"/> to <paramref name="next"/>, the last
    /// on <paramref name="next"/>; their angles run as plain numbers between the two points' angles.
    /// </summary>
    public void CreatSmallPoints(SplineControlPoint? start, SplineControlPoint next, int k)
    {
        if (start == null || smallRingTemplate == null) return;
        var a = start.transform.position;
        var b = next.transform.position;
        var ea = start.transform.eulerAngles;
        var eb = next.transform.eulerAngles;
        for (var i = 1; i <= k; i++)
        {
            var f = (float)i / k;
            var small = Instantiate(smallRingTemplate, transform);
            small.transform.position = a + (b - a) * f;
            small.transform.eulerAngles = ea + (eb - ea) * f;
        }
    }
}
