namespace Gearyard.Engine.Rendering;

/// <summary>Local particles move with their emitter; world particles stay where they were let out.</summary>
public enum ParticleSimulationSpace { Local, World }
