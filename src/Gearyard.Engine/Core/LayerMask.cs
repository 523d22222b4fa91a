namespace Gearyard.Engine;

/// <summary>A set of the 32 layers as bits; layer names come from the engine's layer table.</summary>
public struct LayerMask
{
    private static readonly string[] Names = DefaultNames();

    public int value;

    public LayerMask(int value) { this.value = value; }

    public static implicit operator int(LayerMask m) => m.value;
    public static implicit operator LayerMask(int v) => new(v);

    public static LayerMask Everything => new(-1);
    public static LayerMask Nothing => new(0);

    public readonly bool Contains(int layer) => layer >= 0 && layer < 32 && (value & (1 << layer)) != 0;

    private static string[] DefaultNames()
    {
        var n = new string[32];
        for (var i = 0; i < 32; i++) n[i] = "";
        n[0] = "Default"; n[1] = "TransparentFX"; n[2] = "Ignore Raycast"; n[4] = "Water"; n[5] = "UI";
        return n;
    }

    /// <summary>Names a layer; the game's layer table calls this at start-up.</summary>
    public static void SetLayerName(int layer, string name)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer));
        Names[layer] = name;
    }

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : "";

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string name)
    {
        for (var i = 0; i < 32; i++) if (Names[i] == name) return i;
        return -1;
    }

    public static int GetMask(params string[] layerNames)
    {
        var m = 0;
        foreach (var n in layerNames)
        {
            var l = NameToLayer(n);
            if (l >= 0) m |= 1 << l;
        }
        return m;
    }
}
