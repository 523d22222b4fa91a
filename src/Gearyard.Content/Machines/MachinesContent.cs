using Gearyard.Content.Machines.Looks;

namespace Gearyard.Content.Machines;

/// <summary>Registers the machines: wheel textures, the machine templates with their dashboards, the camera rig and the drive overlay.</summary>
public static class MachinesContent
{
    public static void Register()
    {
        WheelTextures.Register();
        MachineTemplates.Register();
        CameraRigTemplate.Register();
        DriveOverlayTemplate.Register();
    }
}
