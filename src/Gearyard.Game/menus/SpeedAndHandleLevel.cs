namespace Gearyard.Game;

/// <summary>A row of lights, one per upgrade level: the first <c>level</c> of them are lit.</summary>
public class SpeedAndHandleLevel : Behaviour
{
    public GameObject?[] lightLevels = Array.Empty<GameObject?>();

    public void SetLevel(int level)
    {
        for (var i = 0; i < lightLevels.Length; i++) UnlockTypePanel.ToggleOjectActive(lightLevels[i], i < level);
    }
}
