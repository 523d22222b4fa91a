namespace Gearyard.Game;

/// <summary>A daily bonus claim happened.</summary>
public delegate void GetReward();
