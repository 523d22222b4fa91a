namespace VorbinSystem;

/// <summary>A video slot: a featured game whose short clip is downloaded.</summary>
public class VorbinVideo : VorbinItem
{
    public override bool IsVorbinInfoReady()
    {
        var m = Manager;
        return m != null && m.IsVorbinVideoReady();
    }

    public override VorbinResponseGameInfoAndResource? GetVorbinInfo(VorbinResponseGameInfoAndResource? cullItem)
    {
        var m = Manager;
        return m != null ? m.GetVorbinVideoInfo(true, cullItem) : null;
    }
}
