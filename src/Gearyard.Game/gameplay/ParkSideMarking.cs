namespace Gearyard.Game;

/// <summary>
/// Shows on a parking place's own edge lines which side strip the machine touches: while a strip is touched
/// the bar cannot fill, so the line beside it turns to the warning colour until the machine is clear again.
/// </summary>
public class ParkSideMarking : Behaviour
{
    public ParkArea? area;
    /// <summary>The edge lines, in the order of the place's side strips.</summary>
    public Renderer?[] edges = Array.Empty<Renderer?>();
    public Color clearColor = Color.White;
    public Color touchedColor = new(0.95f, 0.18f, 0.15f, 1f);

    [NonSerialized] private bool[] shown = Array.Empty<bool>();

    protected override void Start()
    {
        shown = new bool[edges.Length];
        for (var i = 0; i < edges.Length; i++) Paint(i, false);
    }

    protected override void Update()
    {
        if (area == null) return;
        for (var i = 0; i < edges.Length; i++)
        {
            var side = i < area.Sides.Length ? area.Sides[i] : null;
            var touched = side != null && side.hitCount > 0;
            if (touched != shown[i]) Paint(i, touched);
        }
    }

    /// <summary>True while the edge line of side <paramref name="index"/> shows a touch.</summary>
    public bool ShowsTouch(int index) => index >= 0 && index < shown.Length && shown[index];

    private void Paint(int index, bool touched)
    {
        shown[index] = touched;
        var edge = edges[index];
        if (edge == null) return;
        var m = edge.material;
        if (m != null) m.color = touched ? touchedColor : clearColor;
    }
}
