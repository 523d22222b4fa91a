namespace Gearyard.Game;

/// <summary>A zone that tells the level rule while the machine's park cube is inside it.</summary>
public class UseCarBackCameraTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var rule = CarParkGameRule.single;
        if (other.name == ParkTriger.DefaultParkObjName && rule != null) rule.ChangeBackCameraAngle45();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var rule = CarParkGameRule.single;
        if (other.name == ParkTriger.DefaultParkObjName && rule != null) rule.ChangeBackCameraAngle0();
    }

    // A zone switched off with the cube inside never sees it leave.
    protected override void OnDisable()
    {
        var rule = CarParkGameRule.single;
        if (rule != null) rule.ChangeBackCameraAngle0();
    }
}
