using VorbinSystem;

namespace Gearyard.Game;

/// <summary>
/// The back key (Escape) opens the exit dialog, after asking for an interstitial; not in the loading scene,
/// not while a dialog of this checker is open, and not while a cross-promo window shows.
/// </summary>
public class CheckExitGame : Behaviour
{
    public bool showAdaBeforeDialog = true;
    public GameObject? exitGameTemplate;
    public GameObject? exitGameInstance;

    protected override void Update()
    {
        if (exitGameTemplate == null)
        {
            Log.Error(gameObject.name + " -> the exit dialog template is missing", this);
            return;
        }
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (SceneLoading.GetCurrentSceneName().Contains(SRScenes.Loading.name, StringComparison.Ordinal)) return;
        if (exitGameInstance != null) return;
        if (CrossPromoShowing()) return;
        if (showAdaBeforeDialog) SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.ExitDialog, false);
        exitGameInstance = Instantiate(exitGameTemplate);
        exitGameInstance.name = "ExitGame";
    }

    private static bool CrossPromoShowing()
    {
        var manager = VorbinSystemManagers.Instance();
        if (manager != null && (manager.InShowingInterstitalTypeVorbinItem || manager.InShowingVorbinMoregames)) return true;
        if (VorbinOfferWallList.InShowingForBackKey) return true;
        var list = VorbinMoreGamesList.Instance();
        return list != null && list.InShowingVorbinMoregameList;
    }
}
