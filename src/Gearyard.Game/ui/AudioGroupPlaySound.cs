namespace Gearyard.Game;

/// <summary>Plays a sound group on demand (bound to buttons or animation events).</summary>
public class AudioGroupPlaySound : Behaviour
{
    public string audioGroupName = "";

    public void PlaySound() => SoundSetting.PlaySound(audioGroupName, 1f);
}
