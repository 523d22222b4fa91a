/*
 * Fills the scroll list through the manager's GetUnVorbinGameInfos, with AddInfos passed along to
 * take the results; Init empties the list and asks from 0, LoadNextPage from the number already
 * held.
 */
namespace VorbinSystem;

/// <summary>A list of the other games, page by page.</summary>
public class VorbinScrollList_UnVorbinGames : VorbinScrollList
{
    public override void Init()
    {
        if (!ReadyToRequest()) return;
        infos.Clear();
        var manager = Manager;
        if (manager != null) request = manager.GetUnVorbinGameInfos(gameObject, AddInfos, 0);
    }

    public override void LoadNextPage()
    {
        if (!hasLoadAllContent)
        {
            // A second request now would pass the same infos.Count.
            if (RequestInProgress) VorbinDebug.Log("In Requesting");
            else
            {
                var manager = Manager;
                if (manager != null) request = manager.GetUnVorbinGameInfos(gameObject, AddInfos, infos.Count);
            }
        }
        UpdateScrollSizeState();
    }
}
