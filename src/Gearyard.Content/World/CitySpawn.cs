namespace Gearyard.Content.World;

/// <summary>A named place and heading to put a machine at, on the ground surface.</summary>
public sealed class CitySpawn
{
    public readonly string name;
    public readonly Vector3 position;
    public readonly float heading;
    public readonly SpawnKind kind;

    public CitySpawn(string name, Vector3 position, float heading, SpawnKind kind)
    {
        this.name = name; this.position = position; this.heading = heading; this.kind = kind;
    }

    public Quaternion rotation => Quaternion.Euler(0f, heading, 0f);
}
