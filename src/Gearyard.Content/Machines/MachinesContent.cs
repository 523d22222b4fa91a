using Gearyard.Content.Machines.Looks;

namespace Gearyard.Content.Machines;

/// <summary>Registers the road machines: wheel textures, machine templates, the dashboard, the camera rig and the drive scenes.</summary>
public static class MachinesContent
{
    public static void Register()
    {
        WheelTextures.Register();
        MachineLooksScene.Register();
        MachineTemplates.Register();
        TruckUiTemplate.Register();
        CameraRigTemplate.Register();
        DriveOverlayTemplate.Register();
        DriveCityScene.Register();
    }
}
