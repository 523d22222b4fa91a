namespace Gearyard.Game;

/// <summary>What a mini-map marker stands for: the player's machine (which the map follows) or anything else.</summary>
public enum MiniPointType
{
    Player = 0,
    Other = 1,
}
