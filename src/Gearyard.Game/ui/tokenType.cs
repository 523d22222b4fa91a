namespace Gearyard.Game;

/// <summary>The currency a <see cref="ButtonScale"/> icon stands for.</summary>
public enum tokenType
{
    cash = 0,
    key = 1,
    diamond = 2,
}
