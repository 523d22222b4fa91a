namespace Gearyard.Game.Tests.Gameplay;

/// <summary>Receives a parking place's "ParkOK" and keeps the parked object.</summary>
public class ParkOkProbe : Behaviour
{
    public int count;
    public GameObject? parked;

    public void ParkOK(GameObject target)
    {
        count++;
        parked = target;
    }
}
