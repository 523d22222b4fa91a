namespace Gearyard.Game;

/// <summary>Holds the plane's sky routes. Their spline objects are switched off soon after the scene starts; the route points stay usable.</summary>
public class SkySplines : Behaviour
{
    public Spline[] roads = Array.Empty<Spline>();

    protected override void Start() => Invoke(nameof(HideRoads), 0.1f);

    public void HideRoads()
    {
        foreach (var road in roads)
            if (road != null) road.gameObject.SetActive(false);
    }

    /// <summary>Every spline below the holder becomes a route.</summary>
    public void SearchSplines() => roads = GetComponentsInChildren<Spline>(true);
}
