namespace Gearyard.Content.Machines.Crane;

/// <summary>Registers the crane trucks, their dashboard, the cargo boxes and slots, and the crane scenes.</summary>
public static class CraneContent
{
    public static void Register()
    {
        CraneUiTemplate.Register();
        CraneTemplates.Register();
        CraneCargo.Register();
        CraneLooksScene.Register();
        CraneYardScene.Register();
    }
}
