namespace Gearyard.Game;

/// <summary>The rewarded-video button of the level screens: the owner's calls run on a tap and after a video.</summary>
public class RewardWatchAdButton : RewardWatchAdButtonBase<RewardWatchAdButton>
{
}
