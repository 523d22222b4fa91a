namespace Gearyard.Content.Levels;

/// <summary>
/// The shape of a parking place: the painted bay (<see cref="width"/> × <see cref="length"/>, its middle
/// <see cref="bayZ"/> ahead of the place's origin) with side strips just outside it, and the centre trigger
/// the machine's park object must touch. A machine's park object is about its hull's size, so "inside the
/// bay, touching the centre, touching no side" is the test.
/// </summary>
public readonly record struct ParkBay(float width, float length, float bayZ, Vector3 centre, Vector3 centreSize, bool sides = true)
{
    /// <summary>Fits any of the five trucks (the longest park object is about 7.3 m).</summary>
    public static readonly ParkBay Truck = new(4.2f, 10f, 0f, new Vector3(0f, 1.5f, 0f), new Vector3(1f, 3f, 1f));
    /// <summary>Fits the crane trucks, which are longer than the tractor units (about 10 m of park object).</summary>
    public static readonly ParkBay Crane = new(5f, 14f, 0f, new Vector3(0f, 1.5f, 0f), new Vector3(1f, 3f, 1f));
    /// <summary>Fits the small cars.</summary>
    public static readonly ParkBay Car = new(3.0f, 5.8f, 0f, new Vector3(0f, 1f, 0f), new Vector3(0.8f, 2f, 0.8f));
    /// <summary>
    /// A truck with its trailer, the origin on the kingpin: the trailer runs back 11.4 m, the truck forward up to
    /// 6 m; only the truck's park object reaches the centre.
    /// </summary>
    public static readonly ParkBay Rig = new(4.4f, 20.5f, -3.2f, new Vector3(0f, 1.5f, 2.75f), new Vector3(0.8f, 3f, 0.5f));
    /// <summary>
    /// Backing onto a body, the origin on its kingpin: the centre lies just ahead of the body's own park object,
    /// where a truck's stands when its fifth wheel is near the kingpin; no sides, as the body's park object lies
    /// under the truck's.
    /// </summary>
    public static readonly ParkBay Coupling = new(3.4f, 8f, 2.5f, new Vector3(0f, 1.5f, 1.4f), new Vector3(0.6f, 3f, 0.4f), false);
}
