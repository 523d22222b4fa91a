namespace Gearyard.Game;

/// <summary>Destroys its own object <see cref="dalaySecond"/> seconds of scaled time after it starts.</summary>
public class DelayDistroy : Behaviour
{
    public float dalaySecond = 10f;

    protected override void Start() => Destroy(gameObject, dalaySecond);
}
