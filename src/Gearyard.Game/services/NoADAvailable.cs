namespace Gearyard.Game;

/// <summary>The notice shown where no ad could be had.</summary>
public class NoADAvailable : Behaviour
{
    public void OnClick() => InfoWindowsCtrl.AddInfo(gameObject, "Please check you internet connection!", "", true, "");
}
