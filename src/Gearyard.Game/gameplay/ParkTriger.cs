namespace Gearyard.Game;

/// <summary>
/// One trigger volume of a parking place: it counts how many park objects entered and keeps the last one.
/// Leaving resets the count to 0, even if another park object is still inside.
/// </summary>
public class ParkTriger : Behaviour
{
    public const string DefaultParkObjName = "ParkCube";

    public int hitCount;
    public Transform? target;
    public string ParkObjName = DefaultParkObjName;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != ParkObjName) return;
        hitCount += 1;
        target = other.transform;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.name != ParkObjName) return;
        target = null;
        hitCount = 0;
    }
}
