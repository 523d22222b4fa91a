namespace VorbinSystem;

/// <summary>A view's waiting request for a list of games: who asked, what to call, from which index, and whether it was answered.</summary>
public class GetGameInfoRequest
{
    /// <summary>The manager's way of serving one queued request; true once answered.</summary>
    public delegate bool InvokRequestMethod(GetGameInfoRequest request);

    /// <summary>The view object that asked; a request whose object is gone is dropped.</summary>
    public GameObject? item;
    public Action<List<VorbinResponseGameInfoAndResource>?>? callback;
    public int targetIndex;
    public VorbinResourceInfoLoaderState state = VorbinResourceInfoLoaderState.InRequesting;

    public GetGameInfoRequest(GameObject? item, Action<List<VorbinResponseGameInfoAndResource>?>? callback, int targetIndex)
    {
        this.item = item;
        this.callback = callback;
        this.targetIndex = targetIndex;
    }

    public bool isDone => state == VorbinResourceInfoLoaderState.Success;

    public bool InRequesting => state is VorbinResourceInfoLoaderState.InRequesting or VorbinResourceInfoLoaderState.DelayInRequesting;
}
