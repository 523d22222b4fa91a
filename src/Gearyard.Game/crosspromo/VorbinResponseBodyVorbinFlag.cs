using System.Globalization;

namespace VorbinSystem;

/// <summary>
/// The server's flag reply: whether cross-promo is on for this app, the network-ad switches, the
/// interstitial positions allowed and this app's ids and store links. A fresh record (no reply yet)
/// has cross-promo off and every switch on.
/// </summary>
public class VorbinResponseBodyVorbinFlag : VorbinResponseBodyBaseMessage
{
    public bool enable_promote_other;
    public string? enable_cash_ad_banner = "";
    public string? enable_cash_ad_interstitial = "";
    public string? enable_cash_ad_rewardedvideo = "";
    public string? enable_offerwall = "";
    public string? enable_moregame_interstitial = "";
    public string? enable_interstitial_pos;
    public string? account_id;
    public string? game_id;
    public string? account_url;
    public string? game_url;

    private readonly List<int> enable_interstitial_posList = new();

    public override void CheckAndFixNullError()
    {
        enable_interstitial_posList.Clear();
        enable_interstitial_posList.AddRange(JsonCustom.StringForceToListInt(enable_interstitial_pos));
    }

    /// <summary>True while no reply has been read, or it names no positions; otherwise whether it names this one.</summary>
    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition)
    {
        var result = !ExplainedValueFlag || string.IsNullOrEmpty(enable_interstitial_pos) || enable_interstitial_posList.Count == 0
            || enable_interstitial_posList.Contains((int)adPosition);
        VorbinDebug.LogToDoTestInfo(string.Format(CultureInfo.InvariantCulture,
            "CheckAllowInterstitialAd. result:({0}) AdPosition:({1}:{2})   ExplainedValueFlag:({3}), enable_interstitial_pos:({4})\n    enable_interstitial_posList. Count:({5}):({6})",
            result, adPosition, (int)adPosition, ExplainedValueFlag, enable_interstitial_pos, enable_interstitial_posList.Count,
            string.Join(",", enable_interstitial_posList)));
        return result;
    }
}
