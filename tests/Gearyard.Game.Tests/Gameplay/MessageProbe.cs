namespace Gearyard.Game.Tests.Gameplay;

/// <summary>Keeps what reaches it as "TriggerEnter".</summary>
public class MessageProbe : Behaviour
{
    public readonly List<GameObject> seen = new();

    public void TriggerEnter(GameObject entering) => seen.Add(entering);
}
