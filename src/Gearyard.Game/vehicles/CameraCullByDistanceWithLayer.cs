namespace Gearyard.Game;

/// <summary>Per-layer cull distances for the camera on the same object; 0 means the far clip plane.</summary>
public class CameraCullByDistanceWithLayer : Behaviour
{
    public const int LayerCount = 32;

    /// <summary>The layers' names, for whoever sets the distances.</summary>
    public string[] layerName = new string[LayerCount];
    public float[] cullDistance = new float[LayerCount];

    protected override void Start()
    {
        var cam = GetComponent<Camera>();
        if (cam == null) return;
        // The camera keeps its own copy, so editing the table later changes nothing until the next start.
        var table = new float[LayerCount];
        Array.Copy(cullDistance, table, Math.Min(cullDistance.Length, LayerCount));
        cam.layerCullDistances = table;
    }

    /// <summary>Every layer culls at the camera's far clip plane.</summary>
    public void DefaultData()
    {
        var cam = GetComponent<Camera>();
        if (cam == null) return;
        Array.Fill(cullDistance, cam.farClipPlane);
    }

    /// <summary>Layers without a distance of their own cull at the camera's far clip plane.</summary>
    public void FreashData()
    {
        var cam = GetComponent<Camera>();
        if (cam == null) return;
        for (var i = 0; i < cullDistance.Length; i++)
            if (cullDistance[i] <= 0f) cullDistance[i] = cam.farClipPlane;
    }
}
