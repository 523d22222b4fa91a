namespace Gearyard.Game;

/// <summary>A level grid the unlock-all-levels offer works on: its level records and its redraw.</summary>
public interface ILevelGrid
{
    List<LevelDataRecord> datas { get; }
    void InitLevels();
}
