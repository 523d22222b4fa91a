namespace Gearyard.Game;

/// <summary>
/// In a level the back key (Escape) does what the pause button does, and a second press resumes; the exit
/// dialog belongs to the menu scenes.
/// </summary>
public class PauseOnBackKey : Behaviour
{
    public CarParkGameRule? rule;

    protected override void Update()
    {
        if (rule == null || !Input.GetKeyDown(KeyCode.Escape)) return;
        if (rule.IsPaused) rule.HidePause();
        else rule.ShowPause();
    }
}
