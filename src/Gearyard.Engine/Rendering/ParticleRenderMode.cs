namespace Gearyard.Engine.Rendering;

/// <summary>Quads facing the camera, lying flat, or stretched along their motion (sparks).</summary>
public enum ParticleRenderMode { Billboard, HorizontalBillboard, Stretch }
