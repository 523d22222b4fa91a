namespace Gearyard.Game;

/// <summary>A zone inside which the guide arrow points at the secondary targets (red).</summary>
public class OtherMissionTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var rule = CarParkGameRule.single;
        if (other.gameObject.name == ParkTriger.DefaultParkObjName && rule != null) rule.ChangeToLookOther();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var rule = CarParkGameRule.single;
        if (other.gameObject.name == ParkTriger.DefaultParkObjName && rule != null) rule.ChangeToLookMain();
    }
}
