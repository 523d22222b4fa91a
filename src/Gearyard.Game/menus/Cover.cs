namespace Gearyard.Game;

/// <summary>
/// The title screen: the career and the crane free mode, each setting the current mode and opening the
/// garage. The free mode stays behind its star lock (its lock panel slides in) until the career stars open it.
/// </summary>
public class Cover : SDKComponent
{
    public const string CoverTween = "Cover";
    public const string FreeModePanelTween = "FreeModePanel";
    public const int CareerMode = 1;
    public const int CraneFreeMode = 6;

    public GameObject? nomalFreeModeButton;
    public GameObject? lockFressModeButton;
    public FreeModeLockInfo? freeModeLockInfo;

    protected override void Start()
    {
        SetFreeModeButton(freeModeLockInfo != null ? freeModeLockInfo.FreeModelock() : FreeModeLockInfo.Locked());
        UITween.ShowTween(CoverTween);
        Main.Sington().GetUserData();
        CityScene.CheckCityScene();
    }

    public void OnProMode()
    {
        Main.Sington().nowMode = CareerMode;
        OnGarage();
    }

    public void OnChallengeMode()
    {
        if (ModeRecords.Get(CraneFreeMode).isunlcok)
        {
            Main.Sington().nowMode = CraneFreeMode;
            OnGarage();
        }
        else UITween.ShowTween(FreeModePanelTween);
    }

    public void FreeModePanelClose() => UITween.HideTween(FreeModePanelTween);

    public void OnGarage() => MenuScenes.LoadThroughLoading(SRScenes.Garage.name);

    /// <summary>The mode row lives in the garage (the build has no scene of its own for it), so play opens the garage.</summary>
    public void OnPlay() => OnGarage();

    /// <summary>The build has no help scene; the title stays.</summary>
    public void OnHelp() => Log.Warning("There is no help scene in the build; the title stays.", this);

    public void SetFreeModeButton(bool isFreeModeLock)
    {
        UnlockTypePanel.ToggleOjectActive(lockFressModeButton, isFreeModeLock);
        UnlockTypePanel.ToggleOjectActive(nomalFreeModeButton, !isFreeModeLock);
        if (isFreeModeLock) return;
        var mode = ModeRecords.Get(CraneFreeMode);
        if (!mode.isunlcok) mode.isunlcok = true;
    }
}
