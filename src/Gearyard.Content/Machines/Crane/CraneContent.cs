namespace Gearyard.Content.Machines.Crane;

/// <summary>Registers the crane trucks, their dashboard and the crane scenes.</summary>
public static class CraneContent
{
    public static void Register()
    {
        CraneLooksScene.Register();
    }
}
