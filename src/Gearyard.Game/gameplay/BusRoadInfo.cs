namespace Gearyard.Game;

/// <summary>
/// The bus's passenger paths, on its park object: the way in from the door (<see cref="list"/>, its last point
/// inside) and the way out from inside to the door (<see cref="getOffPointList"/>, its first point where an
/// alighting passenger appears).
/// </summary>
public class BusRoadInfo : Behaviour
{
    public Transform[] list = Array.Empty<Transform>();
    public Transform[] getOffPointList = Array.Empty<Transform>();
}
