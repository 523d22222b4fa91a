namespace Gearyard.Game;

/// <summary>The help screen: shown with its tween "Help"; back goes to the title and play to the level choice.</summary>
public class HelpCtrl : Behaviour
{
    protected override void OnEnable() => UITween.ShowTween("Help");

    public void OnBack() => MenuScenes.FadeTo(SRScenes.Cover.name, 2);

    public void OnPlay() => MenuScenes.FadeTo("LevelSelect", 2);
}
