namespace Gearyard.Game;

/// <summary>Where a dropdown's menu opens.</summary>
public enum DropDownDirction
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
