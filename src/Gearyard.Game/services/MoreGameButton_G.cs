namespace Gearyard.Game;

/// <summary>The publisher's button: a release always opens the publisher page.</summary>
public class MoreGameButton_G : Behaviour, IPointerUpHandler
{
    public void OnPointerUp(PointerEventData eventData) => MoreGameButton.OpenMoreGames(true, MoreGameDialogType.SplashMoreGameList, "");
}
