using System.Collections;

namespace Gearyard.Game;

/// <summary>
/// A counter of one balance of the user (coins, keys or diamonds): shown at once, then polled twice a second
/// while <see cref="UpdateFlag"/> holds, each change counted in one second with the reward sound.
/// </summary>
public class Coins : CountingNumber
{
    public int money = 232;
    public int tokenKey = 342;
    public int diamond = 2342;
    public moneyType _moneyType = moneyType.money;
    public bool UpdateFlag = true;

    protected override IEnumerator DoUpdate()
    {
        // The first refresh comes at once, so the template's placeholder number is never seen.
        FreashCoins();
        while (UpdateFlag)
        {
            yield return HalfSecond();
            FreashCoins();
        }
        yield return null;
    }

    public void FreashCoins()
    {
        var user = Main.Sington().GetUserData();
        var balance = _moneyType switch
        {
            moneyType.key => user.tokenKey,
            moneyType.diamond => user.diamond,
            _ => user.money,
        };
        var counting = !firstEnter;
        if (!Follow(balance, Stored())) return;
        Store(balance);
        if (counting && _moneyType != moneyType.money) Log.Info("--------------FreshFlag = true;");
    }

    private int Stored() => _moneyType switch { moneyType.key => tokenKey, moneyType.diamond => diamond, _ => money };

    private void Store(int value)
    {
        switch (_moneyType)
        {
            case moneyType.key: tokenKey = value; break;
            case moneyType.diamond: diamond = value; break;
            default: money = value; break;
        }
    }
}
