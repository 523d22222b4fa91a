namespace Gearyard.Game;

/// <summary>The view name a camera button stands for; nothing reads it at run time.</summary>
public class CarCameraButton : Behaviour
{
    public string cameraName = "";
}
