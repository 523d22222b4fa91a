using System.Collections;

namespace Gearyard.Game;

/// <summary>
/// A counter of one balance of the user (coins, keys or diamonds): shown at once, then polled twice a
/// second while <see cref="UpdateFlag"/> holds, each change counted in one second with the reward sound.
/// </summary>
public class Coins : Behaviour
{
    public Text? text;
    public int money = 232;
    public int tokenKey = 342;
    public int diamond = 2342;
    public moneyType _moneyType = moneyType.money;
    public bool firstEnter = true;
    public bool UpdateFlag = true;
    public bool FreshFlag = true;

    [NonSerialized] private Coroutine? polling;

    protected override void OnEnable() => StartUpdate();

    protected override void OnDisable() => StopUpdate();

    public void StartUpdate()
    {
        StopUpdate();
        FreshFlag = true;
        polling = StartCoroutine(DoUpdate());
    }

    public void StopUpdate()
    {
        if (polling is not null) StopCoroutine(polling);
        polling = null;
    }

    private IEnumerator DoUpdate()
    {
        // The first refresh comes at once, so the template's placeholder number is never seen.
        FreashCoins();
        while (UpdateFlag)
        {
            yield return NumberShowWithAnim.HalfSecond();
            FreashCoins();
        }
        yield return null;
    }

    public void FreashCoins()
    {
        if (!FreshFlag) return;
        var user = Main.Sington().GetUserData();
        var balance = _moneyType switch
        {
            moneyType.key => user.tokenKey,
            moneyType.diamond => user.diamond,
            _ => user.money,
        };
        if (firstEnter)
        {
            if (text != null) text.text = NumberText.Show(balance);
            Store(balance);
            firstEnter = false;
            return;
        }
        if (balance == Stored()) return;
        FreshFlag = false;
        Store(balance);
        var from = text != null ? NumberText.Read(text.text, balance) : balance;
        StartCoroutine(DoAnim(text, from, balance, 1f, () => FreshFlag = true));
        SoundSetting.PlaySound("GetReward");
        if (_moneyType != moneyType.money) Log.Info("--------------FreshFlag = true;");
    }

    public static IEnumerator DoAnim(Text? text, int from, int to, float time, Action? callback)
        => NumberShowWithAnim.DoAnim(text, from, to, time, callback);

    public static IEnumerator WaitForRealSeconds(float time) => NumberShowWithAnim.WaitForRealSeconds(time);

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
