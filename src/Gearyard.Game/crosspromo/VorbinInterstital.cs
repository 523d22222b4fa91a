namespace VorbinSystem;

/// <summary>The house interstitial: a featured game with its interstitial picture.</summary>
public class VorbinInterstital : VorbinItem
{
    public override bool IsVorbinInfoReady()
    {
        var m = Manager;
        return m != null && m.IsVorbinInterstitialReady();
    }

    public override VorbinResponseGameInfoAndResource? GetVorbinInfo(VorbinResponseGameInfoAndResource? cullItem)
    {
        var m = Manager;
        return m != null ? m.GetVorbinInterstitialInfo(true, cullItem) : null;
    }
}
