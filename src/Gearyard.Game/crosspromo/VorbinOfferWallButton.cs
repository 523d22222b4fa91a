/*
 * Copies the offer wall's static state into this button's objects on Awake and in each Update, so
 * a changed rule or a finished install shows without any notice being sent; clicks are handed
 * straight to VorbinOfferWallList.
 */
namespace VorbinSystem;

/// <summary>A screen's entry to the offer wall: shown while the wall is allowed, with a look of its own while a reward waits.</summary>
public class VorbinOfferWallButton : Behaviour
{
    public bool offerWallFlag;
    public bool waitCliamStateFlag = true;
    public GameObject? childRootItem;
    public LayoutElement? rootLayoutElement;
    public List<GameObject?> waitCliamRewardStateItems = new();
    public List<GameObject?> notWaitClaimRewardStateItems = new();

    protected override void Awake() => CheckButtonState();

    protected override void Update() => CheckButtonState();

    public void CheckButtonState() => CheckButtonState(false);

    public void CheckButtonState(bool unused)
    {
        offerWallFlag = VorbinOfferWallList.CheckAllowOfferWallButton();
        // True asks for a listener as well, so the claim look stays off while nobody would receive
        // the reward.
        waitCliamStateFlag = VorbinOfferWallList.CheckNeedClaimReward(true);
        SetButtonState();
    }

    public void SetButtonState()
    {
        VorbinDetailFillItem.SetActive(childRootItem, offerWallFlag);
        // A hidden entry is also taken out of its parent's layout, so it keeps no empty space
        // there.
        SetIgnoreAutoLayout(rootLayoutElement, !offerWallFlag);
        VorbinDetailFillItem.SetActive(waitCliamRewardStateItems, waitCliamStateFlag);
        VorbinDetailFillItem.SetActive(notWaitClaimRewardStateItems, !waitCliamStateFlag);
    }

    public void ShowOfferWall() => VorbinOfferWallList.ShowOfferWall();

    public void TryClaimOfferWallReward() => VorbinOfferWallList.TryClaimOfferWallReward();

    public static void SetIgnoreAutoLayout(LayoutElement? element, bool ignoreFlag)
    {
        if (element != null && element.ignoreLayout != ignoreFlag) element.ignoreLayout = ignoreFlag;
    }
}
