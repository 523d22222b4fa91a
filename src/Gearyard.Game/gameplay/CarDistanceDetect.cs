namespace Gearyard.Game;

/// <summary>Done once the machine has driven further than <see cref="distance"/>.</summary>
public class CarDistanceDetect : SecondaryTaskDetector
{
    public float distance = 100f;

    protected override void Update()
    {
        var m = Mission();
        if (m == null || m.totalRunDistance <= distance) return;
        Complete();
        Done();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(distance, "distance");
    }
}
