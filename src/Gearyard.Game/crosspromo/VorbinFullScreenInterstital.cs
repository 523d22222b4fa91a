namespace VorbinSystem;

/// <summary>The full-screen house interstitial: a featured game with its full-screen picture.</summary>
public class VorbinFullScreenInterstital : VorbinItem
{
    public override bool IsVorbinInfoReady()
    {
        var m = Manager;
        return m != null && m.IsVorbinFullScreenInterstitialReady();
    }

    public override VorbinResponseGameInfoAndResource? GetVorbinInfo(VorbinResponseGameInfoAndResource? cullItem)
    {
        var m = Manager;
        return m != null ? m.GetVorbinFullScreenInterstitialInfo(true, cullItem) : null;
    }
}
