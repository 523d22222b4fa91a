namespace Oskun.Actor;

/// <summary>What an <see cref="Actor"/> animates.</summary>
public enum ActingType
{
    Scale = 0,
    Rotation = 1,
    Position = 2,
    Color = 3,
}
