using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>One live particle, in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float startLifetime;
    public float remainingLifetime;
    public float startSize;
    /// <summary>Degrees about the view axis.</summary>
    public float rotation;
    public float angularVelocity;
    public Color startColor;

    /// <summary>0 when let out, 1 when it dies.</summary>
    public readonly float age01 => startLifetime > 0 ? 1f - remainingLifetime / startLifetime : 1f;
}
