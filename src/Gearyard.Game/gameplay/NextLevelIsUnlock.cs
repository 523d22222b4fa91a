namespace Gearyard.Game;

/// <summary>The level-skip button's holder: shown only while the next career level is still locked.</summary>
public class NextLevelIsUnlock : Behaviour
{
    protected override void Start() => CheckShow();

    public void CheckShow()
    {
        var rule = CarParkGameRule.single;
        var on = rule != null && rule.CheckCanShowSkipButton();
        if (gameObject.activeSelf != on) gameObject.SetActive(on);
    }
}
