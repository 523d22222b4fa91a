namespace Gearyard.Content.Machines.Crane;

/// <summary>Bobs the pick-up arrow up and down over its box and turns it slowly.</summary>
internal sealed class HintBob : Behaviour
{
    public float amplitude = 0.25f;
    public float speed = 3f;

    [NonSerialized] private Vector3 rest;
    [NonSerialized] private float phase;

    protected override void OnEnable() => rest = transform.localPosition;

    protected override void Update()
    {
        phase += Time.deltaTime * speed;
        transform.localPosition = rest + new Vector3(0f, MathF.Sin(phase) * amplitude, 0f);
        transform.Rotate(0f, 60f * Time.deltaTime, 0f);
    }
}
