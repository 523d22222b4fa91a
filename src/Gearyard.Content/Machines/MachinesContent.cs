using Gearyard.Content.Machines.Looks;

namespace Gearyard.Content.Machines;

/// <summary>Registers the machines: wheel textures, the machine templates with their dashboards, the camera rig, the drive overlay and the planes' effects.</summary>
public static class MachinesContent
{
    public static void Register()
    {
        WheelTextures.Register();
        MachineTemplates.Register();
        CameraRigTemplate.Register();
        DriveOverlayTemplate.Register();
        Plane.PlaneEffects.Register();
    }
}
