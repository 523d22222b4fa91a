namespace Gearyard.Game;

/// <summary>A pose of the garage's model-view camera: enabling this moves the camera there in half a second.</summary>
public class CraneModelShowCameraInfo : Behaviour
{
    public Vector3 targetPosition;
    public Camera? camera;

    protected override void Start() => Find();

    protected override void OnEnable()
    {
        if (camera == null) Find();
        if (camera != null) camera.transform.TweenLocalMove(targetPosition, 0.5f);
    }

    /// <summary>Set-up aid: the camera's current local position becomes the pose.</summary>
    public void ReadTargetCamera()
    {
        if (camera != null) targetPosition = camera.transform.localPosition;
    }

    private void Find()
    {
        if (camera != null) return;
        var holder = FindObjectOfType<RawImageCamera>();
        if (holder != null && holder.camera != null) camera = holder.camera;
    }
}
