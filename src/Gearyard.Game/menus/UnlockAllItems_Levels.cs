namespace Gearyard.Game;

/// <summary>The pro level grid's offer to unlock every level of its list at once.</summary>
public class UnlockAllItems_Levels : UnlockAllItems_Base<LevelDataRecord>
{
    /// <summary>The grid that handed itself over (set at run time by the grid).</summary>
    [NonSerialized] public ILevelGrid? levelSelect;

    public void SetLevelSelect(ILevelGrid grid)
    {
        levelSelect = grid;
        SetDatas(grid.datas);
    }

    public override void UnlockAllSuccess()
    {
        base.UnlockAllSuccess();
        AchievementManager.GetSington().StoreValue_CareerModeLevelUnlockNumber();
        if (levelSelect is not null) levelSelect.InitLevels();
    }
}
