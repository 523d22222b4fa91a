namespace VorbinSystem;

/// <summary>A list of all the featured games.</summary>
public class VorbinScrollList_VorbinGames : VorbinScrollList
{
    public override void Init()
    {
        if (!ReadyToRequest()) return;
        var manager = Manager;
        if (manager != null) request = manager.GetVorbinGameInfos(gameObject, SetInfos);
    }
}
