namespace Gearyard.Engine.Animation;

/// <summary>The middle joints of the limbs: the side they bend toward.</summary>
public enum AvatarIKHint { LeftKnee, RightKnee, LeftElbow, RightElbow }
