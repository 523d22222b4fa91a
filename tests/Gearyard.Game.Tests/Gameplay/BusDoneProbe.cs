namespace Gearyard.Game.Tests.Gameplay;

/// <summary>Counts the "BusPeopleGoInOver" notifications it observes.</summary>
public class BusDoneProbe : Behaviour
{
    public int count;

    public void BusPeopleGoInOver() => count++;
}
