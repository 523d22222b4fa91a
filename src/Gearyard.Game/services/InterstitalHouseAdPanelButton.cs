namespace Gearyard.Game;

/// <summary>A house-ad button: a release asks the house-ad panel to show (which opens more games in this game).</summary>
public class InterstitalHouseAdPanelButton : Behaviour, IPointerUpHandler
{
    public string analyticsKeyWord = "";
    public bool showMoreGamesWhileNoReady = true;
    public bool showPublisherPage;

    public void OnPointerUp(PointerEventData eventData)
        => InterstitalHouseAdPanel.Show(analyticsKeyWord, null, showMoreGamesWhileNoReady, showPublisherPage);
}
