namespace Gearyard.Content.World;

/// <summary>A marked place to park: its middle on the ground, the heading a parked machine faces, and its size (width across, length along).</summary>
public sealed class ParkingSpot
{
    public readonly Vector3 center;
    public readonly float heading;
    public readonly Vector2 size;
    public readonly ParkingKind kind;

    public ParkingSpot(Vector3 center, float heading, Vector2 size, ParkingKind kind)
    {
        this.center = center; this.heading = heading; this.size = size; this.kind = kind;
    }

    public Quaternion rotation => Quaternion.Euler(0f, heading, 0f);
    public Vector3 forward => CityLayout.Forward(heading);
}
