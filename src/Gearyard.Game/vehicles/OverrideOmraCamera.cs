namespace Gearyard.Game;

/// <summary>A camera preset on a machine, a body or a door: it replaces the follow camera's stored view of its name.</summary>
public class OverrideOmraCamera : Behaviour
{
    public string cameraName = "";
    public SmoothFollowData cameraData = new();

    public void OverrideTargetData(SmoothFollow nowCamera)
    {
        if (nowCamera != null) nowCamera.OverrideCamera(cameraData);
    }

    /// <summary>Authoring aid: takes the scene camera's current view.</summary>
    public void ReadNowCameraData()
    {
        var cam = FindObjectOfType<SmoothFollow>();
        if (cam == null || cam.nowFollowData is null) return;
        cameraName = cam.nowFollowData.name;
        cameraData = cam.nowFollowData.Copy();
    }
}
