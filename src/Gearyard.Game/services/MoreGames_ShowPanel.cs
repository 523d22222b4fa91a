/*
 * Forwards a panel's two buttons to the facade; rating does nothing when there is none, and
 * showPublisherPage redirects the more-games button.
 */
namespace Gearyard.Game;

/// <summary>Targets for a panel's rate and more-games buttons.</summary>
public class MoreGames_ShowPanel : Behaviour
{
    public bool showPublisherPage;

    public void ShowRateme()
    {
        var facade = SDKManager.Instance();
        if (facade != null) facade.ShowGameRatePage();
    }

    public void ShowMoreGames() => MoreGameButton.OpenMoreGames(showPublisherPage, MoreGameDialogType.SplashMoreGameList, "");
}
