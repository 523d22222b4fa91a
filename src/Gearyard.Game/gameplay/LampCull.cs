namespace Gearyard.Game;

/// <summary>A lamp's pool of light is drawn only while the lamp itself is in some camera's view.</summary>
public class LampCull : Behaviour
{
    public Projector? light;

    protected override void Start()
    {
        if (light != null) light.enabled = false;
    }

    protected override void OnBecameVisible()
    {
        if (light != null) light.enabled = true;
    }

    protected override void OnBecameInvisible()
    {
        if (light != null) light.enabled = false;
    }
}
