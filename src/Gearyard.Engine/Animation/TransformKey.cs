using System.Numerics;

namespace Gearyard.Engine.Animation;

/// <summary>A track key: a vector (position, Euler angles in degrees, or scale) at a time in seconds.</summary>
public readonly record struct TransformKey(float time, Vector3 value);
