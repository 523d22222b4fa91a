namespace Gearyard.Game;

/// <summary>What a traffic car is doing: driving, or standing after a hit (pause is never set).</summary>
public enum NpcCarState
{
    run = 0,
    hit = 1,
    pause = 2,
}
