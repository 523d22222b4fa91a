namespace Gearyard.Engine.Tweens;

/// <summary>The id of the motion tweens of one object, so they can be cancelled together.</summary>
internal sealed record MotionKey(GameObject owner);
