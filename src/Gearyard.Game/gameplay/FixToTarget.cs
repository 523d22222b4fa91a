namespace Gearyard.Game;

/// <summary>Stands where its target stands and faces where it faces, after every frame's updates.</summary>
public class FixToTarget : Behaviour
{
    public Transform? target;

    protected override void LateUpdate()
    {
        if (target == null) return;
        transform.position = target.position;
        transform.forward = target.forward;
    }
}
