namespace Gearyard.Game;

/// <summary>An empty demo component.</summary>
public class DemoScript2 : Behaviour
{
}
