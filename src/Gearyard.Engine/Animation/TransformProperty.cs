namespace Gearyard.Engine.Animation;

/// <summary>The part of a bone's local pose that a clip track animates.</summary>
public enum TransformProperty { LocalPosition, LocalRotation, LocalScale }
