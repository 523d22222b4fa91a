namespace Gearyard.Engine.Rendering;

/// <summary>Flat uses one ambient colour; the others blend the sky, equator and ground colours by the surface's facing.</summary>
public enum AmbientMode { Skybox, Trilight, Flat }
