namespace Gearyard.Game;

/// <summary>The shape of a light beam: a cone from a top to a bottom radius, its length and how finely it is cut.</summary>
public class LightbeamSettings : Asset
{
    public float RadiusTop = 1f;
    public float RadiusBottom = 5f;
    public float Length = 10f;
    public int Subdivisions = 25;
    public int SubdivisionsHeight = 6;
}
