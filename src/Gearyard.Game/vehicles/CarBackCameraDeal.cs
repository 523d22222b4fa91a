namespace Gearyard.Game;

/// <summary>On the camera rig: the back-view flag, set by the level rule while the park cube is in a back-view zone.</summary>
public class CarBackCameraDeal : Behaviour
{
    public bool useAngel;
    public SmoothFollow? followcamera;

    protected override void Start() => followcamera = GetComponent<SmoothFollow>();
}
