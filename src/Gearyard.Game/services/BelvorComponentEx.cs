namespace Gearyard.Game;

/// <summary>Small helpers on the game's service components.</summary>
public static class BelvorComponentEx
{
    /// <summary>Sets the world x of the component's object, keeping y and z.</summary>
    public static void SetPX(this SDKComponent component, float newX)
    {
        var p = component.transform.position;
        component.transform.position = new Vector3(newX, p.Y, p.Z);
    }
}
