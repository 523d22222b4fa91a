namespace Gearyard.Content.Machines.Crane;

/// <summary>Registers the crane trucks, their dashboard and the cargo boxes and slots.</summary>
public static class CraneContent
{
    public static void Register()
    {
        CraneUiTemplate.Register();
        CraneTemplates.Register();
        CraneCargo.Register();
    }
}
