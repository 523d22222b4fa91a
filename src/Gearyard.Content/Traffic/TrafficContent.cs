using Gearyard.Game;

namespace Gearyard.Content.Traffic;

/// <summary>Registers the traffic's templates: the cars and the spawn point "CarTriggerPoint".</summary>
public static class TrafficContent
{
    /// <summary>A spawn point's volume: a car standing on it is inside, one on the next point (10 m on) is not.</summary>
    public static readonly Vector3 SpawnVolume = new(3.2f, 3f, 7f);
    /// <summary>The player's volume ("CarMainTrigger"): traffic lives inside it.</summary>
    public static readonly Vector3 PlayerVolume = new(170f, 30f, 170f);

    public static void Register()
    {
        // The traffic's volumes meet only traffic cars and each other: the player's huge volume must not reach
        // rings, parking places or kill zones, nor a spawn point anything but cars.
        for (var layer = 0; layer < 32; layer++)
            if (layer != SRLayers.CarCreatTrigger && layer != SRLayers.NpcCar) Physics.IgnoreLayerCollision(SRLayers.CarCreatTrigger, layer);
        TrafficCars.Register();
        Resources.RegisterTemplate(EasyTrafficSystem.TriggerPointPath, () =>
        {
            var go = new GameObject(EasyTrafficSystem.TriggerPointName) { layer = SRLayers.CarCreatTrigger };
            var box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = SpawnVolume;
            box.center = new Vector3(0f, SpawnVolume.Y * 0.5f, 0f);
            go.AddComponent<CreatCarTrigger>();
            return go;
        });
    }

    /// <summary>Gives a machine the large volume that brings traffic to life around it.</summary>
    public static void AddPlayerVolume(GameObject machine)
    {
        var go = new GameObject(EasyTrafficSystem.CarMainTriggerName) { layer = SRLayers.CarCreatTrigger };
        go.transform.SetParent(machine.transform, false);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = PlayerVolume;
    }
}
