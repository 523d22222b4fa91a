namespace Gearyard.Game;

/// <summary>Makes the camera on its object orthographic over a fixed pixel area and centres it on that area.</summary>
public class OrthoCameraSetter : Behaviour
{
    public Camera? camera;
    public int targetWidth = 1024;
    public int targetHeight = 768;

    private static readonly RunLocal<Vector2> size = new(() => Vector2.Zero);

    /// <summary>The size set by the last setter that started.</summary>
    public static Vector2 screenSize => size.Value;

    protected override void Start()
    {
        size.Value = new Vector2(targetWidth, targetHeight);
        camera = GetComponent<Camera>();
        if (camera == null) return;
        camera.orthographic = true;
        camera.farClipPlane = 10000f;
        camera.orthographicSize = targetHeight / 2f;
        transform.position = new Vector3(targetWidth / 2f, targetHeight / 2f, -1500f);
    }
}
