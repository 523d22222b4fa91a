namespace Gearyard.Game;

/// <summary>An empty button component of the test scenes.</summary>
public class TestButton : Behaviour
{
}
