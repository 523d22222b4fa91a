namespace Gearyard.Game.Tests.Gameplay;

/// <summary>Counts the "MissionComplete" notifications it observes.</summary>
public class VictoryProbe : Behaviour
{
    public int count;

    public void MissionComplete() => count++;
}
