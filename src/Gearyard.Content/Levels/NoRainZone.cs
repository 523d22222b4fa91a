using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// A canopy over a stop, the piece "NoRainZone": a roof high enough for a bus over the shoulder and the
/// pavement, held from the back of the pavement, with the zone under it where the rain stops. Its frame is a
/// stop's: x towards the pavement, z along the road.
/// </summary>
public static class NoRainZone
{
    public const float Height = 4.6f;
    public const float Length = 20f;

    public static void Build(GameObject go)
    {
        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        var steel = new Color(0.32f, 0.35f, 0.4f);
        // Just behind the pavement, clear of the shelter at its back.
        var back = BusStopNodes.Kerb + 4.35f;
        kit.Add(looks.solid, MeshBuilder.Box(new Vector3(back + 2.4f, 0.18f, Length)), LookKit.Pose(new Vector3((back - 2.4f) / 2f, Height, 0f), Quaternion.Euler(0f, 0f, 3f), Vector3.One), new Color(0.86f, 0.87f, 0.9f));
        kit.Add(looks.glass, MeshBuilder.Box(new Vector3(back + 2.2f, 0.04f, Length - 0.4f)), LookKit.Pose(new Vector3((back - 2.4f) / 2f, Height - 0.12f, 0f), Quaternion.Euler(0f, 0f, 3f), Vector3.One), new Color(0.6f, 0.75f, 0.9f, 0.4f));
        for (var z = -Length / 2f + 1f; z <= Length / 2f - 1f; z += (Length - 2f) / 3f)
        {
            kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.3f, Height, 0.3f)), LookKit.Pose(new Vector3(back, Height / 2f, z), Quaternion.Identity, Vector3.One), steel);
            kit.Bar(looks.solid, new Vector3(back, Height - 0.6f, z), new Vector3(-1.8f, Height - 0.05f, z), 0.07f, steel, 6);
        }
        kit.Bake("Canopy", go.transform).isStatic = true;
        LevelLooks.Trigger<NoRainTrigger>("Dry", go.transform, new Vector3((back - 2.4f) / 2f, Height / 2f, 0f), new Vector3(back + 2.4f, Height, Length));
    }
}
