namespace Gearyard.Content.Machines;

/// <summary>The look yard's camera: round the row once a minute; the number keys circle one look close up, 0 the whole yard.</summary>
internal sealed class LooksOrbit : Behaviour
{
    public Vector3 centre = new(0f, 1.5f, -5f);
    public float radius = 30f;
    public float height = 9f;
    public float degreesPerSecond = 6f;
    public float startAngle = 20f;
    public Transform[] looks = Array.Empty<Transform>();

    [NonSerialized] private int focus = -1;

    protected override void LateUpdate()
    {
        for (var k = 0; k <= 9; k++)
            if (Input.GetKeyDown(KeyCode.Alpha0 + k)) focus = k == 0 ? -1 : k - 1;
        var close = focus >= 0 && focus < looks.Length && looks[focus] != null;
        var c = close ? looks[focus].position + new Vector3(0f, 1.6f, 0f) : centre;
        var r = close ? (focus >= 5 ? 15f : 9f) : radius;
        var h = close ? 2.5f : height;
        var a = (startAngle + Time.time * degreesPerSecond) * Mathf.Deg2Rad;
        transform.position = c + new Vector3(MathF.Sin(a) * r, h, MathF.Cos(a) * r);
        transform.LookAt(c);
    }
}
