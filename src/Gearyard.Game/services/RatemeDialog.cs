namespace Gearyard.Game;

/// <summary>
/// The seam between the rate-me trigger and the interface framework's message box. The framework sets the
/// three hooks (to <c>MessageBox.ShowYesNoDialog</c>, <c>MessageBox.ShowRatepanel</c> and closing the shared
/// box). Until it does, a dialog that would open is logged and counts as answered "later".
/// </summary>
public static class RatemeDialog
{
    // The hooks belong to the run whose message box set them.
    private static readonly RunLocal<Action<string, string, Action, string, Action>?> yesNoHook = new(() => null);
    private static readonly RunLocal<Action<string>?> ratePanelHook = new(() => null);
    private static readonly RunLocal<Action?> closeHook = new(() => null);

    /// <summary>(message, yes label, yes action, no label, no action).</summary>
    public static Action<string, string, Action, string, Action>? showYesNoDialog { get => yesNoHook.Value; set => yesNoHook.Value = value; }
    /// <summary>(the game's name): turns the open box into the star panel.</summary>
    public static Action<string>? showRatepanel { get => ratePanelHook.Value; set => ratePanelHook.Value = value; }
    /// <summary>Closes the open box.</summary>
    public static Action? closeMessageBox { get => closeHook.Value; set => closeHook.Value = value; }

    /// <summary>False when there is no message box to show the dialog in.</summary>
    public static bool ShowYesNoDialog(string message, string yes, Action yesAction, string no, Action noAction)
    {
        var show = showYesNoDialog;
        if (show is null)
        {
            Log.Info("The rating dialog would open now (\"" + message + "\"), but there is no message box yet; it counts as later.");
            return false;
        }
        show(message, yes, yesAction, no, noAction);
        return true;
    }

    public static void ShowRatepanel(string ratestring)
    {
        var show = showRatepanel;
        if (show is null) Log.Info("The star panel would open now for " + ratestring + ", but there is no message box yet.");
        else show(ratestring);
    }

    public static void CloseMessageBox() => closeMessageBox?.Invoke();
}
