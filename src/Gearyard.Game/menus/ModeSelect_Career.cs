namespace Gearyard.Game;

/// <summary>A mode entry backed by its mode record: unlocked by the record, current when it is the user's mode, played through the garage.</summary>
public class ModeSelect_Career : ModeSelectBaseButton
{
    public override bool isUnlock
    {
        get => ModeRecord().isunlcok;
        set
        {
            var record = ModeRecord();
            record.isunlcok = value;
        }
    }

    public override bool IsCurrentMode => Main.Sington().nowMode == modeIndex;

    public override void SaveChangeMode()
    {
        Main.Sington().nowMode = modeIndex;
        base.SaveChangeMode();
    }

    /// <summary>A locked mode is not played: the entry only shows its unlock ways again.</summary>
    public override void PlayMode()
    {
        if (!isUnlock)
        {
            Log.Warning("The mode " + modeName + " is locked; unlock it before playing.", this);
            FreshModeInfo();
            return;
        }
        SaveChangeMode();
        GarageRoute.Play(this);
        base.PlayMode();
    }
}
