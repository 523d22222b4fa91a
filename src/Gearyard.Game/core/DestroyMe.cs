namespace Gearyard.Game;

/// <summary>Destroys its own object on request, from an animation event or a bound control.</summary>
public class DestroyMe : Behaviour
{
    public void ItsDestroyTime() => Destroy(gameObject);
}
