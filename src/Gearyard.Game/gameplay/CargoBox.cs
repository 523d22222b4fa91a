namespace Gearyard.Game;

/// <summary>
/// A container or crate the crane's disc lifts: its size, its limit group and a hint that shows when it is the
/// one to pick up. Its child "CargoBoxParCube" is what the disc's load sensor looks for.
/// </summary>
public class CargoBox : Behaviour
{
    public const string ParCubeName = "CargoBoxParCube";

    /// <summary>No disc holds the box.</summary>
    public bool isAlone = true;
    /// <summary>Local position under the disc's connect point.</summary>
    public Vector3 positionOffset;
    /// <summary>x width, y height, z length.</summary>
    public Vector3 cargoSize;
    public CraneLimitTriggerCombos? triggerCombos;
    /// <summary>The kind of box; "Box" gives the disc its box shadow.</summary>
    public new string name = "Cargo";
    public GameObject? teachAnimObj;

    public float length => cargoSize.Z;
    public float height => cargoSize.Y;

    protected override void Start()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.StartAnim);
        Show(teachAnimObj, false);
        UserVehicles.GetSington().RegisterCargoBox(this);
    }

    /// <summary>This is the box to pick up: the hint shows and it can be hooked.</summary>
    public void StartAnim()
    {
        Show(teachAnimObj, true);
        ToggleParkCubeTriggerFlag(true);
    }

    public void ToggleParkCubeTriggerFlag(bool flag)
    {
        var cube = transform.Find(ParCubeName);
        var c = cube != null ? cube.GetComponent<Collider>() : null;
        if (c != null) c.enabled = flag;
    }

    public void SetNotAlone()
    {
        isAlone = false;
        Show(teachAnimObj, false);
    }

    /// <summary>The disc let go: the box leaves the crane; a body it fell with goes 2 s later.</summary>
    public void Reset()
    {
        var top = transform.root;
        transform.SetParent(top != null ? top.parent : null, true);
        Invoke(nameof(DestroyRigi), 2f);
        isAlone = true;
        if (triggerCombos != null) triggerCombos.ClearTriggerColliderList();
    }

    public void DestroyRigi()
    {
        var body = GetComponent<Rigidbody>();
        if (body != null) Destroy(body);
    }

    private static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
