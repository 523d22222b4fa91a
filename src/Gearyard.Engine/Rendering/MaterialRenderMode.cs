namespace Gearyard.Engine.Rendering;

/// <summary>How a material meets what is behind it: covering it, with holes, blended by alpha, or added as light.</summary>
public enum MaterialRenderMode { Opaque, Cutout, Transparent, Additive }
