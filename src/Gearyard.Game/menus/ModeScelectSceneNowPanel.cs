namespace Gearyard.Game;

/// <summary>Run-long memory of the mode panel to open when the mode list comes up.</summary>
public class ModeScelectSceneNowPanel : RunLongHolder<ModeScelectSceneNowPanel>
{
    public const string ObjectName = "ModeScelectSceneNowPanel";

    public enum NowPanel
    {
        ModeScelect = 0,
        CareerMode = 1,
        SmallCarMode = 2,
        TruckMode = 3,
        ForkLiftMode = 4,
        Plane = 5,
        CraneMode = 6,
        Shop = 7,
    }

    public NowPanel nowPanel = NowPanel.ModeScelect;

    public static ModeScelectSceneNowPanel GetSington() => GetOrCreate(ObjectName);

    public void ResetState() => nowPanel = NowPanel.ModeScelect;
}
