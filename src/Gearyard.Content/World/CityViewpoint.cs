namespace Gearyard.Content.World;

/// <summary>A named place to look at the city from: where the camera stands and the point it looks at.</summary>
public readonly record struct CityViewpoint(string name, Vector3 position, Vector3 lookAt)
{
    /// <summary>Over the city, down a street, over the harbour, at the construction site and over the airfield.</summary>
    public static readonly CityViewpoint[] All =
    {
        new("Over the city", new Vector3(-400f, 230f, -520f), new Vector3(-20f, 0f, 40f)),
        new("Street level", new Vector3(3.2f, 1.7f, -60f), new Vector3(3f, 6f, 120f)),
        new("Harbour", new Vector3(-60f, 45f, -420f), new Vector3(-230f, 0f, -300f)),
        new("Construction site", new Vector3(120f, 34f, -150f), new Vector3(190f, 0f, -66f)),
        new("Airfield", new Vector3(-20f, 60f, 380f), new Vector3(-200f, 0f, 500f)),
    };
}
