namespace Gearyard.Game;

/// <summary>Takes its object out of its hierarchy to the top of the scene when it starts, where it stands.</summary>
public class SetParent : Behaviour
{
    protected override void Start() => transform.SetParent(null, true);
}
