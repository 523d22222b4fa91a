/*
 * On start, hands each action of an overridable list to Run, which uses one stored mark per
 * version name and code to let it through a single time.
 */
namespace Gearyard.Game;

/// <summary>Runs one-time actions tied to an app version, each once per installation (marked in the preference store first).</summary>
public class AppVersionAction : Behaviour
{
    public class VersionAction
    {
        public string versionName;
        public string versionCode;
        public Action? additionAction;

        public VersionAction(string versionName, string versionCode, Action? additionAction)
        {
            this.versionName = versionName;
            this.versionCode = versionCode;
            this.additionAction = additionAction;
        }

        /// <summary>
        /// Name "1.2" with code "7" gives "VersionAction (1.2:7)". Changing this format would make
        /// installations repeat actions they have already run.
        /// </summary>
        public string prefsKey => "VersionAction (" + versionName + ":" + versionCode + ")";
    }

    /// <summary>The actions of this game's versions; none so far.</summary>
    protected virtual List<VersionAction> BuildActions() => new();

    protected override void Start()
    {
        foreach (var action in BuildActions()) Run(action);
        Log.Info("End VersionAction Checker");
    }

    public static void Run(VersionAction action)
    {
        var key = action.prefsKey;
        if (Preferences.GetInt(key, 0) == 1)
        {
            Log.Info(key + " Has Been Invoke Addition Action");
            return;
        }
        // Because the mark is written before the call, an action that throws is not tried again on
        // the next start.
        Preferences.SetInt(key, 1);
        Log.Info(key + " begin Invoke Addition Action");
        try
        {
            action.additionAction?.Invoke();
            Log.Info(key + " end Invoke Addition Action");
        }
        catch (Exception e)
        {
            // The exception ends here, so the remaining actions in Start still run.
            Log.Error(key + " exception Invoke Addition Action : " + e.Message);
        }
    }
}
