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

    /// <summary>A row of <paramref name="count"/> looks of one kind (numbered from 1) <paramref name="spacing"/> apart on the look yard, circled at <paramref name="radius"/>.</summary>
    public static LooksOrbit Row(int count, Func<int, Looks.MachineLook> build, float spacing, float aimHeight, float radius)
    {
        var looks = Enumerable.Range(1, count).Select(i =>
        {
            var look = build(i).root.transform;
            look.position = new Vector3((i - (count + 1) * 0.5f) * spacing, 0f, 0f);
            return look;
        }).ToList();
        var orbit = Yard(looks);
        orbit.centre = new Vector3(0f, aimHeight, 0f);
        orbit.radius = radius;
        return orbit;
    }

    /// <summary>The look yard: the sky, a plain ground and the camera circling <paramref name="looks"/>.</summary>
    public static LooksOrbit Yard(IEnumerable<Transform> looks)
    {
        DriveWorld.Sky();
        var ground = new GameObject("Yard") { isStatic = true };
        ground.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Plane(200f, 200f, 20, 20);
        ground.AddComponent<MeshRenderer>().sharedMaterial = new Material(new Color(0.42f, 0.43f, 0.42f));
        var cam = new GameObject("Main Camera") { tag = Gearyard.Game.SRTags.MainCamera };
        cam.AddComponent<Camera>().farClipPlane = 400f;
        cam.AddComponent<Gearyard.Engine.Audio.AudioListener>();
        var orbit = cam.AddComponent<LooksOrbit>();
        orbit.looks = looks.ToArray();
        return orbit;
    }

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
