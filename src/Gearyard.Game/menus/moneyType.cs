namespace Gearyard.Game;

/// <summary>The balances a counter can show.</summary>
public enum moneyType
{
    money = 0,
    key = 1,
    diamond = 2,
}
