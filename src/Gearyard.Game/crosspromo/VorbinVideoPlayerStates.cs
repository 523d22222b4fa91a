namespace VorbinSystem;

/// <summary>The looks of a video player with and without a video: components enabled and objects shown for each.</summary>
public class VorbinVideoPlayerStates : Behaviour
{
    public List<Behaviour?> availableBehaviours = new();
    public List<Behaviour?> unAvailableBehaviours = new();
    public List<GameObject?> availableItems = new();
    public List<GameObject?> unAvailableItems = new();

    public void SetTargetState(bool availableState)
    {
        VorbinDetailFillItem.SetEnable(availableBehaviours, availableState);
        VorbinDetailFillItem.SetEnable(unAvailableBehaviours, !availableState);
        VorbinDetailFillItem.SetActive(availableItems, availableState);
        VorbinDetailFillItem.SetActive(unAvailableItems, !availableState);
    }
}
