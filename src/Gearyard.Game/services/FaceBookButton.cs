namespace Gearyard.Game;

/// <summary>Opens the publisher's Facebook page on release.</summary>
public class FaceBookButton : Behaviour, IPointerUpHandler
{
    public void OnPointerUp(PointerEventData eventData)
    {
        var facade = SDKManager.Instance();
        if (facade != null) facade.OpenFacebook();
    }
}
