namespace Gearyard.Game;

// The test scenes know this component by this name; a lower-case class name is meant.
#pragma warning disable CS8981

/// <summary>Logs whatever enters its trigger.</summary>
public class triggrttrrtrt : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => Log.Info("hhhhhh");
}
