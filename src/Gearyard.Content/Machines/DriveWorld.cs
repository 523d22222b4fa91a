namespace Gearyard.Content.Machines;

/// <summary>The sky, fog and sun of the machine yards away from the city (the looks scene); DriveCity has the city's own.</summary>
internal static class DriveWorld
{
    public static void Sky()
    {
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 90f;
        RenderSettings.fogEndDistance = 420f;
        RenderSettings.fogColor = new Color(0.74f, 0.8f, 0.87f);
        RenderSettings.skyHorizonColor = RenderSettings.fogColor;
        RenderSettings.skyTopColor = new Color(0.3f, 0.5f, 0.82f);
        var sun = new GameObject("Sun");
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = new Color(1f, 0.96f, 0.88f);
        light.intensity = 0.9f;
        sun.transform.rotation = Quaternion.Euler(48f, -35f, 0f);
        RenderSettings.sun = light;
    }
}
