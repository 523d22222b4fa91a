namespace Gearyard.Game;

/// <summary>What the walking test character is doing.</summary>
public enum PlayerState
{
    stand = 0,
    walk = 1,
}
