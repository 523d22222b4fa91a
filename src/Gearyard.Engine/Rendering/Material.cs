using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Rendering;

/// <summary>How a surface looks: a colour and a main texture.</summary>
public class Material : Asset
{
    public Color color = Color.White;
    public Texture? mainTexture;

    public Material() { }
    public Material(Material source) { color = source.color; mainTexture = source.mainTexture; name = source.name; }
}
