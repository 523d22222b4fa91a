/*
 * Counts its own display and each button tap under keys that begin with `menuAnalyticsName`; `No`
 * and `ShowMoreGame` then destroy the dialog object, which lets `CheckExitGame` open another on
 * Escape.
 */
namespace Gearyard.Game;

/// <summary>The exit dialog: quit, close, or more games; each button is counted.</summary>
public class ExitGame : Behaviour
{
    public string menuAnalyticsName = "exit page";
    public bool moreGamesPublisherPageFlag;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    protected override void Start() => AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");

    public void Yes()
    {
        LogButtonClickEvent("exit");
        QuitGame();
    }

    public static void QuitGame()
    {
        Application.Quit();
        Log.Info("Application.Quit ();");
    }

    public void No()
    {
        LogButtonClickEvent("close");
        Destroy(gameObject);
    }

    public void ShowMoreGame()
    {
        LogButtonClickEvent("moregames");
        var facade = SDKManager.Instance();
        // With no `SDKManager` instance nothing opens, but the dialog still closes.
        if (facade != null) facade.OpenMoreGames(moreGamesPublisherPageFlag, dialogType, "");
        Destroy(gameObject);
    }

    /// <summary>
    /// "close" with the default name gives "exit page close tap times {0}"; `{0}` is passed on
    /// unfilled.
    /// </summary>
    public void LogButtonClickEvent(string buttonType) => AnalyticsEvent.LogEventCount(menuAnalyticsName + " " + buttonType + " tap times {0}");
}
