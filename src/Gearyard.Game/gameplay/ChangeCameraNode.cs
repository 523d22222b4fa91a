namespace Gearyard.Game;

/// <summary>Switches the follow camera to a named view at once and completes a second later.</summary>
public class ChangeCameraNode : MissionNode
{
    public string CameraName = VehicleMachineCtrl.ChaseView;
    public SmoothFollow? _camera;

    public override void MissionInit()
    {
        base.MissionInit();
        _camera = FindObjectOfType<SmoothFollow>();
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (_camera != null) _camera.ChangeCameraByName(CameraName, false);
        Invoke(nameof(MissionComplete), 1f);
    }
}
