namespace Gearyard.Game;

/// <summary>
/// The passengers in the bus, in boarding order, kept for the scene: boarding stops add to it and alighting
/// stops take passengers out. It holds the pool of passenger templates the stops draw from.
/// </summary>
public class BusContainer : Behaviour
{
    public const string ObjectName = "BusContainerSington";

    private static readonly RunLocal<BusContainer?> instance = new(() => null);

    public static BusContainer? sington
    {
        get
        {
            var s = instance.Value;
            return s == null ? null : s;
        }
        set => instance.Value = value;
    }

    public PeoplePrefabLoader? peoplePrefabLoader;
    public List<DancePeople> inbusPersons = new();

    /// <summary>The scene's store, made with its template pool on first use.</summary>
    public static BusContainer GetSington()
    {
        var store = sington;
        if (store != null) return store;
        store = new GameObject(ObjectName).AddComponent<BusContainer>();
        sington = store;
        var template = Resources.Load<GameObject>(PeoplePrefabLoader.ResourceName);
        var pool = template != null ? template.GetComponent<PeoplePrefabLoader>() : null;
        if (pool == null) Log.Error("BusContainer: there is no passenger pool \"" + PeoplePrefabLoader.ResourceName + "\"");
        else
        {
            store.peoplePrefabLoader = Instantiate(pool);
            store.peoplePrefabLoader.transform.SetParent(store.transform, false);
        }
        return store;
    }

    /// <summary>
    /// Takes a passenger out of the bus: any but the last one boarded while two or more are in, the last one when
    /// it is alone; none from an empty bus.
    /// </summary>
    public DancePeople? GetRandomInBusPerson()
    {
        if (inbusPersons.Count == 0) return null;
        var index = inbusPersons.Count == 1 ? 0 : Rng.Range(0, inbusPersons.Count - 1);
        var person = inbusPersons[index];
        inbusPersons.RemoveAt(index);
        return person;
    }
}
