namespace Gearyard.Game;

/// <summary>What an item of a car is.</summary>
public enum ItemType
{
    wheel = 0,
    paint = 1,
    board = 2,
}
