namespace Gearyard.Game;

/// <summary>
/// Stretches the disc's unload column from the disc face down to just under the hooked box, so a box is set
/// into its slot when its underside, whatever its height, comes down onto the slot's drop point.
/// </summary>
public sealed class DiscUnloadReach : Behaviour
{
    public BoxCollider? column;
    /// <summary>The disc face's height in the disc's frame.</summary>
    public float face;
    /// <summary>How far the column reaches past the box's underside.</summary>
    public float below = 0.25f;

    [NonSerialized] private DiscControl? disc;
    [NonSerialized] private float lastHeight = -1f;

    protected override void Awake() => disc = GetComponent<DiscControl>();

    protected override void Update()
    {
        if (column == null || disc == null) return;
        var h = disc.currentCargo != null ? disc.currentCargo.height : 0.5f;
        if (h == lastHeight) return;
        lastHeight = h;
        var reach = h + below;
        column.transform.localPosition = new Vector3(0f, face - reach * 0.5f, 0f);
        column.size = new Vector3(column.size.X, reach, column.size.Z);
    }
}
