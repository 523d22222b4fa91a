namespace Gearyard.Engine.Rendering;

/// <summary>Where particles start and which way they fly: a cone along +Z, a sphere, the +Z half of a sphere, or a box moving along +Z.</summary>
public enum ParticleShape { Cone, Sphere, Hemisphere, Box }
