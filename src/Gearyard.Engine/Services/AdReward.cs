namespace Gearyard.Engine.Services;

/// <summary>The reward a rewarded video pays: the placement's reward name and amount.</summary>
public readonly record struct AdReward(string Name, int Amount);
