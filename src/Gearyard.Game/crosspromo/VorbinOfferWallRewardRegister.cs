using System.Globalization;

namespace VorbinSystem;

/// <summary>
/// The game's receiver of offer-wall payments: while enabled it listens to the wall and hands each paid total
/// to <see cref="OnOfferWallRewardEvent"/>. When several registers listen, each payment is handed on by the
/// first of them only, so a claim is never granted twice.
/// </summary>
public class VorbinOfferWallRewardRegister : Behaviour
{
    public class OfferWallRewardEvent : BoundEvent<int> { }

    public OfferWallRewardEvent OnOfferWallRewardEvent = new();

    private static readonly RunLocal<int> lastHandedClaim = new(() => 0);

    protected override void OnEnable() => VorbinOfferWallList.OnOfferWallReward += ReceiveOfferReward;

    protected override void OnDisable() => VorbinOfferWallList.OnOfferWallReward -= ReceiveOfferReward;

    public void ReceiveOfferReward(int value)
    {
        VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0}.ReceiveOfferReward. value:({1})", name, value));
        var claim = VorbinOfferWallList.claimCount;
        if (claim != 0 && claim == lastHandedClaim.Value)
        {
            VorbinDebug.Log(name + " leaves the payment to the register that took it first");
            return;
        }
        lastHandedClaim.Value = claim;
        OnOfferWallRewardEvent.Invoke(value);
    }
}
