/*
 * OnCreate has the maker produce one object per mode record key and shows each record on its
 * ModeButton, collecting the buttons in modeDatas. After a short delay SetPanelShow clicks the
 * button of the remembered panel, picking it by position, so the order of the record keys matters.
 * A FreshmodeButtonState notification, such as ModeDiamondPurchase.Buy posts, makes the buttons
 * reread their records.
 */
namespace Gearyard.Game;

/// <summary>The mode list: one button per mode record, refreshed after a mode is bought; it may open the remembered mode's panel.</summary>
public class ModeCreatorPanelW : ModePanelBase
{
    public LevelListMaker? maker;
    public List<ModeButton> modeDatas = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info("ModeCreatorPanelW Awake");
        var keys = Main.Sington().GetKeysBySchema(ModeDataRecord.Schema) ?? new List<string>();
        if (maker == null || keys.Count == 0) Log.Error("The mode list has no maker or no mode records.", this);
        else
        {
            var made = maker.MakeList(keys.Count);
            // Stops at the shorter list, so a maker returning fewer or more objects than asked
            // causes no index error.
            for (var i = 0; i < made.Count && i < keys.Count; i++)
            {
                var button = made[i].GetComponent<ModeButton>();
                if (button == null) continue;
                modeDatas.Add(button);
                button.ShowMode(ModeRecords.Get(keys[i]));
            }
        }
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreshmodeButtonState);
        Invoke(nameof(SetPanelShow), 0.2f);
    }

    public void SetPanelShow()
    {
        // CareerMode gives 0 and CraneMode 5; ModeScelect and Shop fall to -1 and click nothing.
        // With four buttons, CraneMode's 5 fails the bounds check below and the list simply stays
        // open.
        var index = ModeScelectSceneNowPanel.GetSington().nowPanel switch
        {
            ModeScelectSceneNowPanel.NowPanel.CareerMode => 0,
            ModeScelectSceneNowPanel.NowPanel.SmallCarMode => 1,
            ModeScelectSceneNowPanel.NowPanel.TruckMode => 2,
            ModeScelectSceneNowPanel.NowPanel.ForkLiftMode => 3,
            ModeScelectSceneNowPanel.NowPanel.Plane => 4,
            ModeScelectSceneNowPanel.NowPanel.CraneMode => 5,
            _ => -1,
        };
        if (index >= 0 && index < modeDatas.Count && modeDatas[index] != null) modeDatas[index].OnClick();
    }

    public void FreshmodeButtonState()
    {
        foreach (var button in modeDatas)
        {
            if (button == null || button.modeData is null) continue;
            // For the current mode this is the facade's cached record, the same object on which
            // Buy set isunlcok.
            var record = ModeRecords.Get(button.modeData.Key);
            button.isLock = !record.isunlcok;
            if (button.ModeNameText != null) button.ModeNameText.text = record.modeName_Show;
            button.SetLock(!record.isunlcok);
            button.modeData = record;
        }
    }
}
