using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// "Machines/CameraRig": the follow camera tagged "OmraCamera" with "AnchorPoint" (holding the main camera
/// in its fixed holder), the touch-rotation rig "TouchRotate" with its drag orbit, the reverse view and the
/// back-view flag, and the stored views the machines use: "CarBack", "CarBack_Far", "CarBack2", "FristCamera",
/// "Side" and "Cam2". Machines bring their own distances for these through their camera presets.
/// </summary>
internal static class CameraRigTemplate
{
    public const string Path = "Machines/CameraRig";

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    private static GameObject Build()
    {
        var rig = new GameObject("OmraCamera") { tag = SRTags.OmraCamera };
        var follow = rig.AddComponent<SmoothFollow>();
        follow.updateType = SmoothFollowUpdateType.AfterFrame;

        var anchor = new GameObject(SmoothFollow.AnchorName).transform;
        anchor.SetParent(rig.transform, false);
        follow.AnchorPoint = anchor;
        var holder = new GameObject("Fixed").transform;
        holder.SetParent(anchor, false);
        follow.nunRotate = holder;
        var main = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        main.transform.SetParent(holder, false);
        var cam = main.AddComponent<Camera>();
        cam.nearClipPlane = 0.12f;
        cam.farClipPlane = 700f;
        main.AddComponent<Gearyard.Engine.Audio.AudioListener>();

        var touch = new GameObject(SmoothFollow.TouchRotateName).transform;
        touch.SetParent(rig.transform, false);
        follow.touchRotate = touch;
        // The orbit pitches the whole touch rig, so its camera only stands back from the pivot.
        var touchCam = new GameObject("Touch Camera");
        touchCam.transform.SetParent(touch, false);
        touchCam.transform.localPosition = new Vector3(0f, 1.5f, -12f);
        follow.touchCamera = touchCam.AddComponent<Camera>();
        follow.touchCamera.farClipPlane = 700f;
        var orbit = touch.gameObject.AddComponent<InGameCameraTouchCtrl>();
        orbit.rotaCamera = touch;
        orbit.angle = orbit.nowAngle = new Vector3(18f, 0f, 0f);
        touch.gameObject.SetActive(false);

        follow.cameraList = new List<SmoothFollowData>
        {
            RoadMachineBuilder.ChaseView("CarBack", 9f, 3.2f, 1.8f),
            RoadMachineBuilder.ChaseView("CarBack_Far", 18f, 6f, 3f),
            RoadMachineBuilder.ChaseView("CarBack2", 14f, 8f, 2f),
            RoadMachineBuilder.FirstPerson(new Vector3(-0.5f, 2.6f, 2.5f)),
            RoadMachineBuilder.Orbit("Side", 8f, 1.8f, 90f, 10f),
            RoadMachineBuilder.Orbit("Cam2", 9f, 2.6f, 145f, 16f),
        };
        follow.nowFollowData = follow.cameraList[0].Copy();

        var back = rig.AddComponent<SmoothFollowCarBack>();
        back.smoothFollowCamera = follow;
        back.cameraName = "CarBack";
        // From the crane's disc view the truck's own view comes back and stays.
        back.useCameraList = new[] { "Side", "Cam2", "CarBack2" };
        back.carBackCameraDeal = rig.AddComponent<CarBackCameraDeal>();
        back.carBackCameraDeal.followcamera = follow;
        return rig;
    }
}
