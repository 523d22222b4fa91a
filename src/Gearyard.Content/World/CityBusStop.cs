namespace Gearyard.Content.World;

/// <summary>
/// A bus stop at the kerb: where the middle of a stopped bus stands, on the shoulder, and the way it faces. The
/// pavement with the shelter is on its right, so a bus at the stop leaves the traffic lanes clear.
/// </summary>
public sealed class CityBusStop
{
    /// <summary>How far along the kerb a stop keeps parked cars away from its middle, metres.</summary>
    public const float HalfLength = 10f;

    public readonly string name;
    public readonly Vector3 center;
    public readonly float heading;

    public CityBusStop(string name, Vector3 center, float heading)
    {
        this.name = name; this.center = center; this.heading = heading;
    }

    public Quaternion rotation => Quaternion.Euler(0f, heading, 0f);
    public Vector3 forward => CityLayout.Forward(heading);
    /// <summary>Towards the kerb and the pavement.</summary>
    public Vector3 right => CityLayout.Forward(heading + 90f);

    /// <summary>A point in the stop's frame: x towards the pavement, z along the way the bus faces.</summary>
    public Vector3 At(float x, float y, float z) => center + right * x + forward * z + new Vector3(0f, y, 0f);

    /// <summary>Whether a point on the shoulder lies along the stop.</summary>
    public bool Covers(Vector3 p)
    {
        var d = p - center;
        return MathF.Abs(Vector3.Dot(d, forward)) < HalfLength && MathF.Abs(Vector3.Dot(d, right)) < CityLayout.Shoulder;
    }

    /// <summary>
    /// The city's stops: on the avenue by the square and south of the centre, on the road past the park, and on
    /// the east road. Each is given by its road (its fixed coordinate), how far along it, and which side.
    /// </summary>
    public static IEnumerable<CityBusStop> Of(IReadOnlyList<CityRoad> roads)
    {
        foreach (var (name, alongX, offset, along, side) in new[]
        {
            ("Plaza", false, CityLayout.AvenueX, 195f, 1),
            ("AvenueSouth", false, CityLayout.AvenueX, -65f, 1),
            ("Park", false, -130f, -60f, -1),
            ("EastRoad", false, 130f, 65f, 1),
        })
        {
            var road = roads.First(r => r.alongX == alongX && r.offset == offset);
            var across = side * (road.lanesPerDirection * CityLayout.LaneWidth + CityLayout.Shoulder * 0.5f);
            yield return new CityBusStop(name, road.PointAt(along, across), side > 0 ? road.heading : road.heading + 180f);
        }
    }
}
