namespace VorbinSystem;

/// <summary>
/// The offer wall's side of the manager: its stored record and the questions the manager asks. The wall
/// itself (its window, claims and rewards) is not built yet: no game is offered on it and no reward waits.
/// </summary>
public class VorbinOfferWallList : Behaviour
{
    /// <summary>A game clicked on the wall, with the reward to pay once it is installed.</summary>
    public class OfferWallRecordData
    {
        public string? gameId;
        public int rewardValue;
        public string? gameUrl;
    }

    /// <summary>Whether the game may be offered on the wall; none is until the wall exists.</summary>
    public static bool CheckAllowOfferWall(VorbinResponseGameInfo? game) => false;

    /// <summary>Whether a claimed install waits for its reward; none does until the wall exists.</summary>
    public static bool CheckNeedClaimReward(bool requireHasAddRewardEvent) => false;

    /// <summary>The wall remembers clicks on its own rows; nothing to remember until it exists.</summary>
    public static void AddOfferWallItem(VorbinResponseGameInfoAndResource? game) { }

    /// <summary>The wall re-reads its rewards when other games arrive; nothing to read until it exists.</summary>
    public static void CheckUpdateErrorRewardValue() { }
}
