namespace Gearyard.Content;

/// <summary>Turns its object steadily about a local axis (wheels, rings on show).</summary>
internal sealed class ShowroomSpinner : Behaviour
{
    public Vector3 degreesPerSecond = new(0f, 45f, 0f);

    protected override void Update() => transform.Rotate(degreesPerSecond * Time.deltaTime, Space.Self);
}
