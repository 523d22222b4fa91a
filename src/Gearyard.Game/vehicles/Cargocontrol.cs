namespace Gearyard.Game;

/// <summary>A plain description of a load the crane may turn while its cord moves: its size and limit group.</summary>
public class Cargocontrol : Behaviour
{
    /// <summary>x width, y height, z length.</summary>
    public Vector3 cargoSize;
    public CraneLimitTriggerCombos? triggerCombos;
    /// <summary>Carried as data only.</summary>
    public int cargoType;

    public float length => cargoSize.Z;
    public float height => cargoSize.Y;
}
