namespace Gearyard.Engine.Rendering;

/// <summary>A texture a camera draws into (the garage's car view); the backend owns its pixels.</summary>
public sealed class RenderTexture : Texture
{
    private readonly int w, h;

    public RenderTexture(int width, int height, int depth = 24) { w = Math.Max(1, width); h = Math.Max(1, height); this.depth = depth; }

    public override int width => w;
    public override int height => h;
    public readonly int depth;
}
