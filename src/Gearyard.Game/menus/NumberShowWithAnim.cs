using System.Collections;

namespace Gearyard.Game;

/// <summary>A counting number given its value from outside (<see cref="FreashCoins(int)"/>); kinds poll a value of their own.</summary>
public class NumberShowWithAnim : CountingNumber
{
    /// <summary>The last value shown.</summary>
    public int money = 232;

    /// <summary>This one only waits a frame.</summary>
    protected override IEnumerator DoUpdate()
    {
        yield return null;
    }

    public void FreashCoins(int targetNumber)
    {
        if (Follow(targetNumber, money)) money = targetNumber;
    }
}
