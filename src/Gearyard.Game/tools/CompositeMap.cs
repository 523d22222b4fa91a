namespace Gearyard.Game;

/// <summary>
/// A texture built from layers, bottom first: each layer's tinted map goes onto the result of the layers below
/// through its mask and operation. <see cref="Render"/> runs the layers through the compositing pass into one
/// 32-bit output texture, made on the first render and kept (with its size) for the renders after small changes.
/// </summary>
public class CompositeMap : Asset
{
    public List<CompositeMapLayer> Layers = new();
    public Texture2D? OutputTexture;
    /// <summary>Where the authoring tool saves the output; the game does not read it.</summary>
    public string? OutputPath;
    public bool AutoSaveOnClose = true;
    public bool Changed;
    [NonSerialized] public CompositeMapShader? sh;
    [NonSerialized] public Material? mat;

    /// <summary>The largest size of any layer, disabled ones counting as 1 x 1.</summary>
    public Vector2 GetOutputFileDimensions()
    {
        var size = Vector2.One;
        foreach (var layer in Layers)
            if (layer != null) size = Vector2.Max(size, layer.GetDimensions());
        return size;
    }

    public void MarkAsChanged() => Changed = true;

    public void Render()
    {
        if (OutputTexture == null)
        {
            var size = GetOutputFileDimensions();
            OutputTexture = new Texture2D((int)size.X, (int)size.Y) { name = name };
        }
        sh ??= CompositeMapShader.Find(CompositeMapShader.ShaderName);
        if (mat == null) mat = new Material { name = CompositeMapShader.ShaderName };
        int w = OutputTexture.width, h = OutputTexture.height;
        // The two buffers take turns: each layer reads the other one's result and draws into its own.
        var buffers = new[] { new Texture2D(w, h, new Color(0, 0, 0, 0)), new Texture2D(w, h, new Color(0, 0, 0, 0)) };
        var k = 0;
        var current = buffers[0];
        foreach (var layer in Layers)
        {
            if (layer == null || !layer.Enabled) continue;
            mat.SetTexture("_MainTex", buffers[1 - k]);
            mat.SetTexture("cmMask", layer.Mask);
            mat.SetTexture("cmMap", layer.Map);
            mat.SetColor("cmMul", layer.Mul);
            mat.SetInt("cmOp", (int)layer.LayerOperation);
            mat.SetInt("cmMaskChannel", (int)layer.MaskChannel);
            mat.SetInt("cmInverseMask", layer.InverseMask ? 1 : 0);
            mat.SetVector("cmWriteMask", layer.WriteMask);
            current = buffers[k];
            sh?.DrawPass(mat, current);
            k = 1 - k;
        }
        OutputTexture.SetPixels32(current.RawPixels);
        OutputTexture.Apply();
    }
}
