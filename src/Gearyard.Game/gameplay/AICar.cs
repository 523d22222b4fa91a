namespace Gearyard.Game;

/// <summary>A simple car for the courses: it turns towards its road point and drives on at 10 m/s, pressed onto the ground.</summary>
public class AICar : Behaviour
{
    public RoadPoint? point;
    public Vector3 oldRotation;
    public Vector3 saveangle;

    [NonSerialized] private Rigidbody? body;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (point == null) return;
        var look = Quaternion.LookRotation(point.transform.position - transform.position, Vector3.UnitY).eulerAngles;
        saveangle = new Vector3(0f, look.Y, 0f);
        oldRotation = transform.eulerAngles;
        transform.rotation = Quaternion.RotateTowards(transform.rotation, Quaternion.Euler(saveangle), 100f * Time.deltaTime);
        if (Vector3.Distance(transform.position, point.transform.position) < 3f) point = point.next;
    }

    protected override void FixedUpdate()
    {
        if (point == null || body == null) return;
        body.velocity = transform.forward * 10f;
        body.AddForce(-10000f * transform.up);
    }
}
