namespace Gearyard.Game;

/// <summary>A point of a chain for the simple course car. Points join up where they touch; they take themselves away when their scene starts.</summary>
public class RoadPoint : Behaviour
{
    public RoadPoint? next;

    protected override void Start() => Destroy(gameObject);

    protected override void OnTriggerEnter(Collider other)
    {
        var point = other.GetComponent<RoadPoint>();
        if (point == null || point == this || next != null) return;
        next = point.next;
        Destroy(point.gameObject);
    }
}
