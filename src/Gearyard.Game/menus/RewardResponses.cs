using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The receiver that reward buttons' events call: it pays coins to the user, shows the rising "+N" and
/// counts the panel's reward texts up. Coins are paid the moment a reward is earned and the animation
/// follows, so leaving the scene during the animation loses nothing.
/// </summary>
public class RewardResponses : Behaviour
{
    /// <summary>The object with the "+N" animation.</summary>
    public GameObject? cashAnim;
    public Text? cashAnimText;
    /// <summary>The reward number of the panel.</summary>
    public Text? TargetText;
    public Text? TargetTotalText;
    /// <summary>A multiplier shown as "x" and a number.</summary>
    public Text? TargetMultiText;

    protected override void Start()
    {
        if (cashAnim != null) cashAnim.SetActive(false);
    }

    private GetRewardAnim? Anim => cashAnim != null ? cashAnim.GetComponent<GetRewardAnim>() : null;

    public void CoinReward(int coin)
    {
        AddCoins(coin);
        var anim = Anim;
        if (cashAnimText == null || anim == null)
        {
            SoundSetting.PlaySound("Buy");
            return;
        }
        cashAnimText.text = "+" + NumberText.Show(coin);
        anim.PlayAnim();
        After(anim.animTime, () => SoundSetting.PlaySound("Buy"));
    }

    public void CoinRewardWithAnim(float pesent)
    {
        var reward = TargetText != null ? NumberText.Read(TargetText.text) : 0;
        CoinCountRewardWithAnim(reward, (int)(reward * pesent), pesent);
    }

    public void CoinCountRewardWithAnim(int targetReward)
    {
        var reward = TargetText != null ? NumberText.Read(TargetText.text) : 0;
        CoinCountRewardWithAnim(reward, targetReward, -1f);
    }

    public void CoinCountRewardWithAnim(int reward, int targetReward, float pesent)
    {
        AddCoins(targetReward);
        if (cashAnimText != null) cashAnimText.text = "+" + NumberText.Show(targetReward);
        var anim = Anim;
        if (anim == null) return;
        anim.PlayAnim();
        After(anim.animTime, () =>
        {
            SoundSetting.PlaySound("Buy");
            if (TargetText != null)
            {
                SoundSetting.PlaySound("GetReward");
                StartCoroutine(CountingNumber.DoAnim(TargetText, reward, reward + targetReward, 2f, ToggleWatchAdButton));
            }
            if (TargetTotalText != null)
            {
                var total = NumberText.Read(TargetTotalText.text);
                StartCoroutine(CountingNumber.DoAnim(TargetTotalText, total, total + targetReward, 1f, ToggleWatchAdButton));
            }
            if (TargetMultiText != null)
            {
                var shown = TargetMultiText.text;
                var m = NumberText.Read(shown.Length > 0 ? shown.Substring(1) : "");
                TargetMultiText.text = "x" + ((pesent + 1) * m).ToString(CultureInfo.InvariantCulture);
            }
        });
    }

    /// <summary>The panel's reward video can be watched once per showing: its video button goes.</summary>
    public void ToggleWatchAdButton()
    {
        var withWait = GetComponent<WatchAdGetReward>();
        if (withWait != null)
        {
            withWait.enabled = false;
            if (withWait.watchAdButton != null) withWait.watchAdButton.gameObject.SetActive(false);
        }
        var twoStates = GetComponent<WatchAdButtonWithTwoStates>();
        if (twoStates != null)
        {
            twoStates.enabled = false;
            if (twoStates.availableObject != null) twoStates.availableObject.SetActive(false);
        }
    }

    private static void AddCoins(int coin)
    {
        var user = Main.Sington().GetUserData();
        user.money = (int)Math.Clamp((long)user.money + coin, int.MinValue, int.MaxValue);
    }

    /// <summary>A real-time delayed call that does nothing once this receiver is gone.</summary>
    private void After(float seconds, Action action)
        => Tweening.DelayedCall(seconds, () =>
        {
            if (this != null) action();
        }, true).SetTarget(this);
}
