using Gearyard.Content.Machines.Looks;

namespace Gearyard.Content.Machines;

/// <summary>Registers the road machines: wheel textures, machine templates, the dashboard, and the camera rig.</summary>
public static class MachinesContent
{
    public static void Register()
    {
        WheelTextures.Register();
        MachineTemplates.Register();
        TruckUiTemplate.Register();
        CameraRigTemplate.Register();
        DriveOverlayTemplate.Register();
    }
}
