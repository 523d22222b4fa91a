namespace Gearyard.Game;

/// <summary>The mode screen's back button: a fade to the title.</summary>
public class ModeSelectCanvas : Behaviour
{
    public void OnBack() => MenuScenes.FadeTo(SRScenes.Cover.name, 2);
}
