namespace Gearyard.Game;

/// <summary>Tilts with its target about x, and only about x.</summary>
public class RotateFollow : Behaviour
{
    public Transform? target;

    protected override void Update()
    {
        if (target != null) transform.localEulerAngles = new Vector3(target.eulerAngles.X, 0f, 0f);
    }
}
