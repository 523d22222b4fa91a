namespace Gearyard.Engine.Animation;

/// <summary>The ends of the limbs that reach goals can move.</summary>
public enum AvatarIKGoal { LeftFoot, RightFoot, LeftHand, RightHand }
