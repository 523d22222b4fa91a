using System.Globalization;
using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// The coin reward after a task of the crane free mode. The coins are paid as the panel opens; the rising
/// numbers and the close follow on real time, so a scene change during the show loses nothing.
/// </summary>
public class FreemodePanelW : Widget
{
    public const string CongratulationTween = "Congratulation";

    public GetRewardAnim?[] anims = Array.Empty<GetRewardAnim?>();
    public int coinNumber = 1000;
    public List<CarRecord> cars = new();
    public Text? rewardText;
    public UiAnimation? uiAnimation;
    public GameObject?[] particl = Array.Empty<GameObject?>();

    public void PlayAnim()
    {
        if (rewardText != null) rewardText.text = "+" + coinNumber.ToString(CultureInfo.InvariantCulture);
        if (uiAnimation != null) uiAnimation.StartPlay();
        GetReward();
        Tweening.DelayedCall(4f, ShowReward).SetId(this);
    }

    private void ShowReward()
    {
        if (this == null) return;
        foreach (var anim in anims)
        {
            if (anim == null) continue;
            anim.PlayAnim();
            anim.gameObject.SetActive(false);
        }
        if (particl.Length > 0) UnlockTypePanel.ToggleOjectActive(particl[0], false);
        UITween.HideTween(CongratulationTween);
        var wait = anims.Length > 0 && anims[0] != null ? anims[0]!.animTime : 0f;
        Tweening.DelayedCall(wait, () =>
        {
            if (this != null) WithStack(s => s.Pop(true));
        }).SetId(this);
    }

    public void GetReward()
    {
        var user = Main.Sington().GetUserData();
        user.money += coinNumber;
    }
}
