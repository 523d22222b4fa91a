namespace Gearyard.Game;

/// <summary>
/// Paints a show model from its car record: the applied paint and tyres, or the previewed ones while the
/// garage shows an item the player does not own yet. Each model has materials of its own.
/// </summary>
public class ShowModelLook : Behaviour
{
    /// <summary>The car record this model shows.</summary>
    public string carKey = "";
    /// <summary>Renderers whose first material takes the paint.</summary>
    public List<MeshRenderer> paintRenderers = new();
    /// <summary>Wheel renderers whose second material (the rim) takes the tyre's colour.</summary>
    public List<MeshRenderer> wheelRenderers = new();
    /// <summary>The rim colour of each tyre, by the digits of the tyre's icon name ("Wheel1" is the first).</summary>
    public Color[] rimColours = Array.Empty<Color>();

    [NonSerialized] private readonly List<Material> paints = new();
    [NonSerialized] private readonly List<Material> rims = new();

    protected override void Awake()
    {
        foreach (var r in paintRenderers) paints.Add(OwnMaterial(r, 0));
        foreach (var r in wheelRenderers) rims.Add(OwnMaterial(r, 1));
    }

    /// <summary>The renderer's own copy of one of its materials (the last one when it has fewer).</summary>
    private static Material OwnMaterial(MeshRenderer r, int index)
    {
        var mats = r.materials;
        return mats[Math.Min(index, mats.Length - 1)] ?? new Material();
    }

    protected override void Start()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, NotificationNames.FreashPartyBusSurface);
        center.AddObserver(this, NotificationNames.FreashPartyBusSurface_Temp_Color);
        center.AddObserver(this, NotificationNames.FreashPartyBusSurface_Temp_Wheel);
        FreashPartyBusSurface();
    }

    private CarRecord? Car() => GameDataExtensions.TryGetCustom<CarRecord>(carKey);

    public void FreashPartyBusSurface()
    {
        var car = Car();
        if (car is null) return;
        Paint(car.nowpaint);
        Wheels(car.nowwheel);
    }

    public void FreashPartyBusSurface_Temp_Color()
    {
        var car = Car();
        if (car is not null) Paint(car.oldpaint);
    }

    public void FreashPartyBusSurface_Temp_Wheel()
    {
        var car = Car();
        if (car is not null) Wheels(car.oldwheel);
    }

    private void Paint(ItemRecord paint)
    {
        if (paint.IsNullOrEmpty()) return;
        foreach (var m in paints) m.color = paint.paintcolor;
    }

    private void Wheels(ItemRecord wheel)
    {
        if (wheel.IsNullOrEmpty() || rimColours.Length == 0) return;
        var colour = RimColour(wheel.icon);
        foreach (var m in rims) m.color = colour;
    }

    /// <summary>The rim colour of a tyre by its icon name ("Wheel1".."Wheel5"); the first for a name without a known number.</summary>
    private Color RimColour(string icon)
    {
        var digits = new string(icon.Where(char.IsDigit).ToArray());
        return int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) && n >= 1 && n <= rimColours.Length
            ? rimColours[n - 1] : rimColours[0];
    }
}
