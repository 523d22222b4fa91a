/*
 * Runs one door step of a mission and completes by timer, not by watching the tween. MissionStart
 * calls DoFunction, which plays the sound and branches on isTruck and isPlane. The truck branch
 * completes the node directly; the plane branch goes through ChangeCamera and ResetCameraChange,
 * each scheduling the next step by method name.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>Opens or closes the truck body's door (a UI tween) or the plane's door (a tween, a notification and a door view).</summary>
public class OpenTruckBodyDoor : MissionNode
{
    public string cameraName = "Cam2";
    public SmoothFollow? scamera;
    public Transform? nowTarget;
    public bool isTruck = true;
    public bool isPlane;
    public bool isOpen = true;

    public override void MissionStart()
    {
        base.MissionStart();
        DoFunction();
    }

    public void DoFunction()
    {
        AudioManager.PlaySound("AirCraftOpenDoor");
        if (isTruck)
        {
            if (isOpen) UITween.ShowTween("TruckDoor1");
            else UITween.HideTween("TruckDoor1");
            // The node completes 0.1 s after the tween is started, whether or not the tween has
            // ended.
            Invoke(nameof(MissionComplete), 0.1f);
        }
        if (isPlane)
        {
            if (isOpen) UITween.ShowTween("PlaneDoor");
            else UITween.HideTween("PlaneDoor");
            NotificationCenter.DefaultCenter.PostNotification(this, isOpen ? NotificationNames.OpenPlaneDoor : NotificationNames.ClosePlaneDoor);
            // The plane path takes 0.1 s to the camera change, then 3 s and 2 s more, so the node
            // completes about 5.1 s after its start.
            Invoke(nameof(ChangeCamera), 0.1f);
        }
    }

    /// <summary>The door view of the nearest plane; without a plane the camera stays and the node still completes on time.</summary>
    public void ChangeCamera()
    {
        var cam = GameObject.FindWithTag(SRTags.OmraCamera);
        scamera = cam != null ? cam.GetComponent<SmoothFollow>() : null;
        // Each lookup from here on tolerates null, so a missing plane, door or preset ends in the
        // error branch below instead of an exception.
        var hold = UserVehicles.GetSington().GetNearestPlane(transform);
        var plane = hold != null ? hold.GetComponentInParent<PlaneMachineCtrl>() : null;
        var door = plane != null ? plane.cameraTarget_Door : null;
        var preset = door != null ? door.GetComponent<OverrideOmraCamera>() : null;
        if (scamera != null && preset != null)
        {
            nowTarget = door;
            cameraName = preset.cameraData.name;
            scamera.OverrideCamera(preset.cameraData);
            scamera.target = nowTarget;
            scamera.ChangeCameraByName(cameraName, false);
        }
        else Log.Error(name + ": there is no plane door view to show");
        // Scheduled outside the if, so the mission goes on even when no view was shown.
        Invoke(nameof(ResetCameraChange), 3f);
    }

    public void ResetCameraChange() => Invoke(nameof(MissionComplete), 2f);

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isTruck, "isTruck");
        RegisterValue(isPlane, "isPlane");
        RegisterValue(isOpen, "isOpen");
    }
}
