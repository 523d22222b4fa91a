namespace Gearyard.Game;

/// <summary>A kill volume (water, a drop): the player's park object entering or leaving it crashes the machine.</summary>
public class DeadZone : Behaviour
{
    public Color color = new(1f, 0f, 0f, 0.5f);

    protected override void OnTriggerEnter(Collider other) => Report(other);

    protected override void OnTriggerExit(Collider other) => Report(other);

    private static void Report(Collider other)
    {
        if (other.gameObject.name != ParkTriger.DefaultParkObjName) return;
        var rule = CarParkGameRule.single;
        if (rule != null) rule.CarDead();
    }
}
