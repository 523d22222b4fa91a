namespace Gearyard.Engine.Animation;

/// <summary>One test a transition needs: a parameter against a threshold.</summary>
public readonly record struct AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold = 0f);
