namespace Gearyard.Game;

/// <summary>One layer of a <see cref="CompositeMap"/>: a map tinted by a colour, written through a mask channel by one operation.</summary>
[Serializable]
public class CompositeMapLayer
{
    public bool Enabled = true;
    public Texture2D? Mask;
    public eMaskChannel MaskChannel = eMaskChannel.Red;
    public bool InverseMask;
    public Color Mul = Color.White;
    public Texture2D? Map;
    public eLayerOperation LayerOperation = eLayerOperation.Normal;
    /// <summary>Per channel (red, green, blue, alpha), how much of the layer's result is written.</summary>
    public Vector4 WriteMask = Vector4.One;

    public CompositeMapLayer() { }

    public CompositeMapLayer(Texture2D mask) { Mask = mask; }

    /// <summary>The larger of the mask's and the map's sizes; 1 x 1 for a disabled layer.</summary>
    public Vector2 GetDimensions()
    {
        if (!Enabled) return Vector2.One;
        var size = Mask != null ? new Vector2(Mask.width, Mask.height) : Vector2.One;
        if (Map != null) size = Vector2.Max(size, new Vector2(Map.width, Map.height));
        return size;
    }
}
