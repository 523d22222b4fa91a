namespace Gearyard.Game;

/// <summary>Where a picture camera should stand; its operations are kept but do nothing.</summary>
public class RawImageCameraPosition : Behaviour
{
    public Vector3 targetPosition;
    public Vector3 targetAngle;
    public Camera? _Camera;

    public void SetPosition() { }

    public void ReadTargetCamera() { }
}
