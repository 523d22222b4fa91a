namespace Gearyard.Game;

/// <summary>On the root of a crane free-mode task template: whether the task starts with the truck or the crane truck.</summary>
public class LevelConnectInfo : Behaviour
{
    public bool isTruckStart = true;
}
