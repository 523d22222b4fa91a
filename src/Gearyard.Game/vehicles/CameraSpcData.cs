namespace Gearyard.Game;

/// <summary>A list of view names kept with an object; nothing reads it at run time.</summary>
public class CameraSpcData : Behaviour
{
    public string[] list = Array.Empty<string>();
}
