/*
 * Builds a three-level hierarchy, rig over anchor over camera, and wires a SmoothFollow on the rig
 * to the anchor and a list of three views. Build returns that component, already set to the first
 * view.
 */
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The follow camera of the level scene, tagged "OmraCamera", with the views the road machines use. TEMPORARY
/// stand-in until the machines' own rig template lands.
/// </summary>
public static class CameraRig
{
    public static SmoothFollow Build()
    {
        var rig = new GameObject("OmraCamera") { tag = SRTags.OmraCamera };
        var follow = rig.AddComponent<SmoothFollow>();
        // The camera hangs from this anchor, so turning or shifting AnchorPoint moves the view
        // without moving the rig itself.
        var anchor = new GameObject(SmoothFollow.AnchorName);
        anchor.transform.SetParent(rig.transform, false);
        var camObject = new GameObject("Main Camera") { tag = "MainCamera" };
        camObject.transform.SetParent(anchor.transform, false);
        var cam = camObject.AddComponent<Camera>();
        cam.farClipPlane = 600f;
        camObject.AddComponent<Gearyard.Engine.Audio.AudioListener>();
        follow.AnchorPoint = anchor.transform;
        follow.cameraList = new List<SmoothFollowData>
        {
            new() { name = VehicleMachineCtrl.ChaseView, distance = 13f, positionOffset = new Vector3(0f, 4.2f, 0f), angleOffset = new Vector3(10f, 0f, 0f), rotationVec3Damping = new Vector3(0f, 3f, 0f), distanceDamping = 4f },
            new() { name = VehicleMachineCtrl.FarChaseView, distance = 22f, positionOffset = new Vector3(0f, 6.5f, 0f), angleOffset = new Vector3(12f, 0f, 0f), rotationVec3Damping = new Vector3(0f, 2.5f, 0f), distanceDamping = 4f },
            new() { name = VehicleMachineCtrl.FirstPersonView, distance = 0f, positionOffset = new Vector3(-0.5f, 2.3f, 1.6f), rotationVec3Damping = new Vector3(0f, 10f, 0f), isFristCamera = true, fieldOfView = 65 },
        };
        // Index 0 makes the chase view the starting one, so reordering the list changes how a
        // level opens.
        follow.nowFollowData = follow.cameraList[0].Copy();
        // Set after parenting, so anchor and camera move along: 5 m up and 10 m back from the
        // origin.
        rig.transform.position = new Vector3(0f, 5f, -10f);
        return follow;
    }
}
