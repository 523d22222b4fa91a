/*
 * Looks up the follow camera at the start and switches it to the chase view when a player collider
 * leaves the volume; entering only writes a log line for truck bodies.
 */
namespace Gearyard.Game;

/// <summary>A volume whose leaving turns the follow camera to the chase view.</summary>
public class CameraOverrideTrigger : Behaviour
{
    public const string TruckBodyLogLine = "CameraOverrideTrigger: a truck body entered";

    public SmoothFollow? scamera;

    protected override void Start() => scamera = SmoothFollow.FindTagged();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SRTags.TruckBody)) Log.Info(TruckBodyLogLine);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (scamera != null && other.CompareTag(SRTags.Player)) scamera.ChangeCameraByName(VehicleMachineCtrl.ChaseView, true);
    }
}
