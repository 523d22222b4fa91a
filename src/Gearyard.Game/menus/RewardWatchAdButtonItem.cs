namespace Gearyard.Game;

/// <summary>The rewarded-video button of the menu panels; its picture may take the sprite's own size.</summary>
public class RewardWatchAdButtonItem : RewardWatchAdButtonBase<RewardWatchAdButtonItem>
{
    public bool setNativeSize = true;

    protected override void AfterImageChanged(Image image)
    {
        if (setNativeSize) image.SetNativeSize();
    }
}
