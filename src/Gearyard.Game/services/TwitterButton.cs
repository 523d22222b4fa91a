namespace Gearyard.Game;

/// <summary>Opens the publisher's Twitter page on release.</summary>
public class TwitterButton : Behaviour, IPointerUpHandler
{
    public void OnPointerUp(PointerEventData eventData)
    {
        var facade = SDKManager.Instance();
        if (facade != null) facade.OpenTwitter();
    }
}
