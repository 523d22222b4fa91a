namespace Gearyard.Content.Machines.Crane;

/// <summary>Registers the crane trucks' cargo boxes and slots (the crane trucks are machines of <see cref="MachineKindTable"/>).</summary>
public static class CraneContent
{
    public static void Register()
    {
        CraneCargo.Register();
    }
}
