using System.Collections;

namespace Gearyard.Game;

/// <summary>A counter of the user's coins, refreshed at once and then twice a second.</summary>
public class moneyShow : NumberShowWithAnim
{
    public moneyType _moneyType = moneyType.money;

    protected override IEnumerator DoUpdate()
    {
        while (true)
        {
            FreashCoins(Main.Sington().GetUserData().money);
            yield return HalfSecond();
        }
    }
}
