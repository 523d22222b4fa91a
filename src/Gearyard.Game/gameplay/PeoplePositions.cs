namespace Gearyard.Game;

/// <summary>The free spots of a stop: where waiting passengers stand and where alighting ones go. A spot taken is not given back.</summary>
public class PeoplePositions : Behaviour
{
    public List<Transform> emptyGetInPosition = new();
    public List<Transform> usedGetInPositionList = new();
    public List<Transform> emptyGetOffPosition = new();
    public List<Transform> usedGetOffPositionList = new();

    protected override void Start()
    {
        foreach (var spot in emptyGetInPosition.Concat(emptyGetOffPosition))
            if (spot != null) spot.gameObject.SetActive(false);
    }

    public Transform? RandomGetInPosition() => Take(emptyGetInPosition, usedGetInPositionList);

    public Transform? RandomGetOffPosition() => Take(emptyGetOffPosition, usedGetOffPositionList);

    /// <summary>An entry drawn from the free list and moved to the used one; none when nothing is free.</summary>
    public static T? Take<T>(List<T> free, List<T> used) where T : Component
    {
        free.RemoveAll(s => s == null);
        if (free.Count == 0) return null;
        var entry = free[Rng.Range(0, free.Count)];
        free.Remove(entry);
        used.Add(entry);
        return entry;
    }
}
