using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>Opens (with its sound) or closes the door shown by the UI tween "Door", and completes at once.</summary>
public class DoorNode : MissionNode
{
    public const string DoorTween = "Door";

    public bool isOpen = true;

    public override void MissionStart()
    {
        base.MissionStart();
        if (isOpen)
        {
            UITween.ShowTween(DoorTween);
            AudioManager.PlaySound("Door_Open");
        }
        else UITween.HideTween(DoorTween);
        MissionComplete();
    }
}
