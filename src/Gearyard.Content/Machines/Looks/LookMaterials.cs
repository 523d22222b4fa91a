namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// The few materials a machine is drawn with. Paint and wheels are the machine's own (its car record
/// recolours the paint and re-textures the wheels); trim, glass and lamps are shared by every machine of a
/// run, their colours in the vertices, so the renderer can merge them.
/// </summary>
public sealed class LookMaterials
{
    private static readonly RunLocal<LookMaterials> shared = new(() => new LookMaterials(
        new Material(Color.White) { name = "Trim" },
        new Material(new Color(0.16f, 0.22f, 0.28f)) { name = "Glass" },
        new Material(Color.White) { name = "Lamp", lit = false },
        new Material(new Color(1f, 0.93f, 0.7f, 1f), TextureBuilder.Blob(64, Color.White, 0.05f)) { name = "Beam", lit = false, renderMode = MaterialRenderMode.Additive }));

    /// <summary>Body paint: white parts take the material's colour.</summary>
    public Material paint;
    /// <summary>Tyres and rims: the rim shows the wheel texture.</summary>
    public Material wheel;
    /// <summary>Frames, bumpers, interiors, chrome: colours in the vertices.</summary>
    public readonly Material trim;
    public readonly Material glass;
    /// <summary>Lit lamp faces: bright, unlit.</summary>
    public readonly Material lamp;
    /// <summary>Light thrown by head lamps onto the road: additive.</summary>
    public readonly Material beam;

    private LookMaterials(Material trim, Material glass, Material lamp, Material beam)
    {
        this.trim = trim;
        this.glass = glass;
        this.lamp = lamp;
        this.beam = beam;
        paint = trim;
        wheel = trim;
    }

    /// <summary>A machine's set: its own paint of the given colour and its own wheel material, the shared rest.</summary>
    public static LookMaterials For(string machine, Color paintColor)
    {
        var common = shared.Value;
        return new LookMaterials(common.trim, common.glass, common.lamp, common.beam)
        {
            paint = new Material(paintColor) { name = machine + " Paint" },
            wheel = new Material(Color.White, WheelTextures.Get(1)) { name = machine + " Wheel" },
        };
    }
}
